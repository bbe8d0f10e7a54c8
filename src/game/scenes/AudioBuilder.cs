namespace Silverdust.Game.Scenes;

/// <summary>The effects, the music and the room's own hum.</summary>
public static class AudioBuilder
{
    public static SceneObject Build() =>
        new SceneObject("Audio").With(new AudioSettings()).With(Effects(), Music(), Ambience());

    static SceneObject Effects() =>
        new SceneObject("Effects")
            .With(new AudioSource(), out var plain)
            .With(new AudioSource(), out var pitched)
            .With(new AudioManager { SfxSource = plain, RandomPitchSfxSource = pitched });

    static SceneObject Music() =>
        new SceneObject("Music")
            .With(new AudioSource { Group = AudioGroup.Music }, out var intro)
            .With(new AudioSource { Group = AudioGroup.Music }, out var loop)
            .With(
                new MusicPlayer
                {
                    IntroSource = intro,
                    MusicSource = loop,
                    Tracks = [.. Tracks()],
                },
                out var player
            )
            .With(new MusicManager { MusicPlayer = player });

    static SceneObject Ambience() =>
        new SceneObject("Ambience").With(
            new AudioSource
            {
                Clip = Assets.Sound(SoundIds.Ambience),
                Group = AudioGroup.Ambience,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    static IEnumerable<MusicTrack> Tracks()
    {
        foreach (var type in Enum.GetValues<MusicType>())
            if (Assets.FindMusic($"{type}") is { } loop)
                yield return new(type, Assets.FindMusic($"{type}Intro"), loop);
    }
}
