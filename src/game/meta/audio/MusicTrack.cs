namespace Silverdust.Game;

/// <summary>A piece of music: an optional intro, then a loop.</summary>
public sealed record MusicTrack(MusicType Type, AudioClip? Intro, AudioClip Loop);
