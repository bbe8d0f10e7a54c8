namespace GameFramework;

/// <summary>Tells an editor the limits of a range setting. It does nothing while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float MinLimit => minLimit;
    public float MaxLimit => maxLimit;
}
