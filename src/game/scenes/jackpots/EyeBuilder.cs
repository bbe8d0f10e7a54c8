/*
 * Adds a closed eye beside the ticket's open one and a SuperFinalChance that holds both. The
 * ticket must already have its cash-out button and symbol slots, and openEye a parent, since all
 * of these are read at once.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>Gives the last ticket the eye that opens on its one slot.</summary>
public static class EyeBuilder
{
    public static void AddTo(Ticket ticket, TicketTemplate template, SceneObject openEye)
    {
        var pupil = template.Slots[0];
        // The template must have an overlay, as the result is used without a null check.
        var lids = TicketFace.Overlay(template)!.Named("Lids").At(0, 0);
        lids.With(Box(Pill, pupil.Foil).Named("Pupil").Sized(pupil.Size.X, pupil.Size.Y)).Active = true;
        var opening = new SceneObject("Opening eye")
            .At(openEye.LocalPosition)
            .With(Glyph("Glow", 520, Gold), lids)
            .With(
                new Animator { Controller = Assets.AnimationController(Printing.DecorFolder, "Eye") },
                out var animator
            )
            .Hidden();
        openEye.Parent!.With(opening);

        // The labels are looked up by object name, so the names Claim, Amount and Soul must match
        // those given where the button is built; a mismatch yields null and no error here.
        var button = ticket.CashOutButton.Object.SelfAndDescendants().ToList();
        ticket.SuperFinalChance = ticket.Object.Add(
            new SuperFinalChance
            {
                OverlayBG = openEye,
                Slot = ticket.SymbolSlots[0],
                EyeOpeningAnimation = animator,
                EyeOpeningSound = Assets.Sound(SoundIds.EyeOpening),
                ClaimLabel = button.Find(part => part.Name == "Claim"),
                MinusOneLabel = button.Find(part => part.Name == "Amount"),
                SoulIconLabel = button.Find(part => part.Name == "Soul"),
            }
        );
        animator.On("OnEyeOpen", ticket.SuperFinalChance.OnEyeOpen);
    }
}
