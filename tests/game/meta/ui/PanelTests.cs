/*
 * Checks panels, tabs and buttons in an otherwise empty game. Each test builds its piece with the
 * same builders and theme the game uses, adds it under a canvas, works it by pointer or by its own
 * methods, and compares what is active, where it stands and what the pointer hits.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public sealed class PanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartEmpty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("slides")]
    [InlineData("flies")]
    [InlineData("pops")]
    public void APanelShownWhileLeavingComesBackToItsPlaceOverItsBackdrop(string manner)
    {
        var card = Theme.Solid(Theme.Card, Theme.Plum).Sized(200, 200).At(30, 40).Hidden();
        var canvas = Theme.ScreenCanvas("Test", 0).With(Theme.Backdrop(out var backdrop, 0.88f), card);
        // Both components are built, but just the one for the chosen manner joins the scene.
        // Without an outside position the animated panel pops in place.
        var sliding = new SlidingPanel { Panel = card, Backdrop = backdrop };
        var animated = new AnimatedUIPanel
        {
            Panel = card,
            BlackBG = backdrop,
            OutsideScreenPos = manner == "flies" ? new(0, -900) : null,
        };
        var slides = manner == "slides";
        Action show = slides ? () => sliding.Show() : animated.Show;
        Action hide = slides ? () => sliding.Hide() : () => animated.Hide();
        SceneManager.Add(canvas.With(slides ? sliding : animated));
        Assert.Null(Input.UiAt(Vector2.One));

        // Each step gets 0.2 s, so the next one catches the panel on its way. A place or scale
        // remembered from mid-movement would leave it off (30, 40) or too small.
        foreach (var step in new[] { show, hide, show })
        {
            step();
            game.Wait(0.2);
        }
        game.Wait(1);
        Assert.Equal((true, new Vector2(30, 40), Vector2.One), (card.Active, card.LocalPosition, card.LocalScale));
        // The point lies in the corner, away from the card, so what it hits is the backdrop.
        Assert.Equal((backdrop.Object, 0.88f), (Input.UiAt(Vector2.One), backdrop.Alpha));

        hide();
        // The pointer is let through as soon as hiding begins, not when the panel has gone.
        Assert.Null(Input.UiAt(Vector2.One));
        game.Wait(1);
        Assert.Equal((false, 0f), (card.Active, backdrop.Alpha));
    }

    [Fact]
    public void TabsShowOnePageAndALockedOneStaysShut()
    {
        SceneObject[] pages = [new(), new(), new()];
        var strip = TabsBuilder.Strip(out var tabs, 150, [.. pages.Select(page => ("common_ok", page))]);
        Show(strip);
        tabs.TabButtons[2].SetLocked(true);
        game.Click(tabs.TabButtons[1]);
        // The locked tab ignores the click, so the page chosen before stays open.
        game.Click(tabs.TabButtons[2]);
        Assert.Equal([false, true, false], pages.Select(page => page.Active));
        tabs.Show();
        Assert.Equal([true, false, false], pages.Select(page => page.Active));
    }

    [Fact]
    public void AButtonComesUpWhenLockedUnderTheHandButStaysDownWhenDisabled()
    {
        Show(Theme.LabelButton(out var look, Theme.Gold));
        game.MoveTo(game.Reach(look.Object));
        game.Press();
        Assert.Same(look.PressedSprite, look.Image.Sprite);
        // Locking happens while the button is held down, so it must come up without a normal click
        // to end the press.
        look.Button.Interactable = false;
        game.Release();
        Assert.Same(look.DefaultSprite, look.Image.Sprite);

        look.SetButtonDisabled(true, Theme.Ink);
        game.Click(look);
        // A disabled look rests on the pressed sprite, and a click must not raise it.
        Assert.Same(look.PressedSprite, look.Image.Sprite);
        look.SetButtonDisabled(false, Theme.Ink);
        Assert.Equal(Theme.Gold, look.Image.Color);
    }

    void Show(SceneObject piece)
    {
        SceneManager.Add(Theme.ScreenCanvas("Test", 0).With(piece));
        // One frame passes so that the new objects are in place before the pointer looks for them.
        game.Step();
    }
}
