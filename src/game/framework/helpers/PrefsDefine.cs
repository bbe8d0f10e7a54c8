namespace GameFramework;

/// <summary>The names of the framework's preferences.</summary>
public static class PrefsDefine
{
    public const string LoginClientKey = "LoginClientKey";
    public const string FPSSetting = "FPSSetting";
}
