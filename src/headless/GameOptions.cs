namespace Silverdust.Headless;

/// <summary>The machine and the content that a headless game starts with.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>The system's language, which a first start follows.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The system's languages, the most wanted first, in place of the one above.</summary>
    public IReadOnlyList<string>? Languages { get; init; }

    /// <summary>How often the machine draws a frame: a slow one manages fewer than 60 a second.</summary>
    public int FramesASecond { get; init; } = 60;

    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 9, 0, 30, 0, TimeSpan.Zero);

    /// <summary>Whether to pass through the start-up scene, and meet the title video and the input-mode question.</summary>
    public bool FirstStart { get; init; }

    /// <summary>Whether to hand the game over in the start-up scene, rather than at the table.</summary>
    public bool StopAtStartUp { get; init; }

    /// <summary>A folder to play in, which is kept afterwards; by default a new one that ends with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Texts that stand in for asset files, by path; a null text hides its file.</summary>
    public IReadOnlyDictionary<string, string?> Assets { get; init; } = new Dictionary<string, string?>();

    /// <summary>Runs before the first frame, to write files or preferences, or to expect errors.</summary>
    public Action<GameDriver>? Prepare { get; init; }
}
