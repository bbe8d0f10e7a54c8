namespace GameFramework;

/// <summary>Shows one of the objects that its <see cref="UIReference"/> lists, and hides the others.</summary>
public sealed class StateWidget : CommonBaseComponent
{
    public int State
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < StateCount; i++)
                States!.Get(i)?.Active = i == value;
        }
    }

    public int StateCount => States?.Count ?? 0;

    UIReference? States => Object.Get<UIReference>();

    protected override void OnInit() { }
}
