namespace Silverdust.Game;

/// <summary>Masks the listed words in its object's text input whenever the player leaves it.</summary>
public sealed class CheckSensitiveWord : Component
{
    protected override void OnStart()
    {
        if (Object.Get<TextInput>() is { } inputText)
            inputText.EditEnded += text => inputText.Text = SensitiveWordUtil.ReplaceSensitiveWords(text);
    }
}
