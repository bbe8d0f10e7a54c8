/*
 * Pairs shader input names with the numbers the engine gives them. The names are compile-time
 * constants, while the numbers are looked up once, when the static fields are initialized, and
 * then reused. A new input needs an entry in both groups.
 */
namespace GameFramework;

/// <summary>The names of common shader inputs, and their numbers.</summary>
public static class ShaderDefine
{
    public const string BaseMap = "_BaseMap";
    public const string BaseColor = "_BaseColor";
    public const string Cutoff = "_Cutoff";
    public const string BumpMap = "_BumpMap";
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";

    public static readonly int ID_BaseMap = ShaderProperty.IdOf(BaseMap);
    public static readonly int ID_BaseColor = ShaderProperty.IdOf(BaseColor);
    public static readonly int ID_Cutoff = ShaderProperty.IdOf(Cutoff);
    public static readonly int ID_BumpMap = ShaderProperty.IdOf(BumpMap);
    public static readonly int ID_EmissionColor = ShaderProperty.IdOf(EmissionColor);
    public static readonly int ID_EmissionMap = ShaderProperty.IdOf(EmissionMap);
}
