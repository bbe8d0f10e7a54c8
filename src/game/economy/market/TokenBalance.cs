namespace Silverdust.Game;

/// <summary>The player's tokens, as the album and the market show them.</summary>
public sealed class TokenBalance
{
    public required Label TokensLabel { get; init; }
    public required SceneObject TokensGroup { get; init; }
    public float TokensBounceScale { get; init; } = 0.2f;
    public float TokensBounceDuration { get; init; } = 0.4f;

    public void Update(bool bounce)
    {
        TokensLabel.Text = SaveData.Current.GetTokens().ToFormattedString();
        if (bounce)
            TokensGroup.Bounce(TokensBounceScale, TokensBounceDuration);
    }
}
