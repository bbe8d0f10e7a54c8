namespace Silverdust.Platform;

/// <summary>Names for sorting orders, for code that is written apart from the scenes.</summary>
public static class RenderLayers
{
    public const int Missing = -1;

    static Dictionary<string, int> Orders => PerEngine<State>.Value.Orders;

    public static void Register(string name, int sortingOrder) => Orders[name] = sortingOrder;

    public static int Find(string name) => Orders.GetValueOrDefault(name, Missing);

    sealed class State
    {
        public Dictionary<string, int> Orders { get; } = new() { ["Default"] = 0 };
    }
}
