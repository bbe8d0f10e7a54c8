/*
 * Holds the id and text of one option and switches between its two looks. Initialization has to
 * come before SetInfo, because it collects the parts that SetInfo fills; until then the setters
 * find no parts and change nothing on screen. A click on the button is handed on to ItemClicked
 * with the item itself.
 */
namespace GameFramework;

/// <summary>One option of a bar. Its reference lists the normal look and its label, then the selected look and its label.</summary>
public class CommonOptionItemLite : CommonBaseComponent
{
    SceneObject? normal;
    Label? normalLabel;
    SceneObject? selected;
    Label? selectedLabel;

    public int Id { get; private set; }
    public string Text { get; set; } = "";
    public Action<CommonOptionItemLite>? ItemClicked { get; set; }
    public virtual bool UseUnifiedClickSound => true;

    public void SetInfo(int id, string text)
    {
        (Id, Text) = (id, text);
        SetText();
        SetSelected(false);
    }

    public void SetText()
    {
        // Both looks get the text, so SetSelected only has to switch objects.
        normalLabel?.Text = Text;
        selectedLabel?.Text = Text;
    }

    public void SetSelected(bool on)
    {
        selected?.Active = on;
        normal?.Active = !on;
    }

    public float GetWidth() => Object.Size.X;

    public void OnItemClick() => ItemClicked?.Invoke(this);

    protected override void OnInit()
    {
        NodeInit(Object);
        Object.GetOrAdd<Button>().Clicked += OnItemClick;
    }

    protected virtual void NodeInit(SceneObject node)
    {
        // Without a reference the item has no looks to switch, but it still reports clicks.
        if (node.Get<UIReference>() is not { } parts)
            return;
        (normal, normalLabel) = (parts.Get(0), parts.Get<Label>(1));
        (selected, selectedLabel) = (parts.Get(2), parts.Get<Label>(3));
    }
}
