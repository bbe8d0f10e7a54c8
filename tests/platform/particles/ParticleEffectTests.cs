/*
 * Checks that a particle effect copes with a full pool, ends in its own time and does not draw on
 * the game's random numbers.
 */
namespace Silverdust.Tests;

public class ParticleEffectTests
{
    [Fact]
    public void AStreamOutrunsItsPoolDiesOutAfterStopAndLeavesTheDiceAlone()
    {
        using var game = GameDriver.StartEmpty();
        // Three seconds at this rate ask for 1500 particles, with room for 8.
        var effect = SceneManager.Add(new SceneObject()).Add(new ParticleEffect { Rate = 500, Capacity = 8 });
        effect.Play();
        game.Wait(3);
        effect.Stop();
        // Stop only ends the stream; the effect goes on playing until its last particles have
        // died.
        Assert.True(effect.IsPlaying);
        game.Wait(1.1);
        Assert.False(effect.IsPlaying);
        // The next draw is still the seed's first, so the effect took none.
        Assert.Equal(new Random(game.Options.Seed).NextSingle(), Rng.Value);
    }
}
