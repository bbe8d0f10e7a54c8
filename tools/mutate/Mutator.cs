using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>
/// Loads spoilt saves and imports them. Each time the game must play on, and a document that it cannot take must
/// either be kept aside as it was or never be stored at all.
/// </summary>
public sealed class Mutator(int seed, IReadOnlyList<string> saves)
{
    const string LoadFailure = "Failed to load save ";

    // A lookup of an id that the tables lack logs this and finds nothing, and a clipboard that is no Base64 logs the
    // decoder's complaint; the game is meant to go on after either.
    static readonly string[] ExpectedErrors = ["Could not find ", nameof(FormatException)];
    const int FramesOfPlay = 300;

    // Long enough for the spawner to lay out thousands of the items, one a frame.
    const int FramesOfHeavyPlay = 3000;
    static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(5);

    public int Loads { get; private set; }
    public int SetAside { get; private set; }
    public int Imports { get; private set; }
    public int Refused { get; private set; }
    public List<string> Faults { get; } = [];

    /// <summary>Hears each mutation before it is tried.</summary>
    public Action<int, Mutation>? Trying { get; init; }

    public void Run(int count, int first = 0)
    {
        for (var index = first; index < first + count; index++)
        {
            var random = new Random(seed * 1_000_003 + index);
            var save = saves[random.Next(saves.Count)];
            var mutation = Mutation.Of(save, random);
            Trying?.Invoke(index, mutation);
            var limit = mutation.IsHeavy ? LongestCase * 3 : LongestCase;
            using var watchdog = new Timer(
                _ => Environment.FailFast($"Mutation {index} of seed {seed} hangs: {mutation}"),
                null,
                limit,
                Timeout.InfiniteTimeSpan
            );
            Try(index, "load", mutation, () => Load(mutation, random.Next()));
            Try(index, "import", mutation, () => Import(save, mutation, random.Next()));
        }
    }

    void Try(int index, string how, Mutation mutation, Action check)
    {
        try
        {
            check();
        }
        catch (Exception failure)
        {
            Faults.Add($"Mutation {index} of seed {seed}, {how}: {mutation}\n{Fault.Describe(failure)}");
        }
    }

    void Load(Mutation mutation, int gameSeed)
    {
        using var game = GameDriver.Start(
            new GameOptions
            {
                Seed = gameSeed,
                Prepare = fresh =>
                {
                    Expect(fresh, LoadFailure);
                    File.WriteAllText(fresh.SavePath, mutation.Text);
                },
            }
        );
        Loads++;
        var backups = Backups(game);
        if (backups.Length > 0)
        {
            SetAside++;
            if (!backups.Any(path => File.ReadAllText(path) == mutation.Stored))
                throw new InvalidDataException("The save was set aside other than it was.");
        }
        else if (!game.HasLogged(LoadFailure))
            _ = SaveJson.ReadSave(mutation.Stored) ?? throw new InvalidDataException("An empty save was taken as one.");
        else
            throw new InvalidDataException("An unreadable save is gone.");
        PlayOnAndReopen(game, backups.Length, gameSeed, mutation.IsHeavy ? FramesOfHeavyPlay : FramesOfPlay);
    }

    void Import(string save, Mutation mutation, int gameSeed)
    {
        using var game = GameDriver.Start(
            new GameOptions
            {
                Seed = gameSeed,
                Prepare = fresh =>
                {
                    Expect(fresh);
                    File.WriteAllText(fresh.SavePath, save);
                },
            }
        );
        Imports++;
        game.Host.Clipboard = gameSeed % 2 == 0 ? mutation.Text : Helper.Base64Encode(mutation.Text);
        SaveManager.Instance.Save();
        var before = File.ReadAllText(game.SavePath);
        var reloads = 0;
        void Count(string scene) => reloads++;
        SceneManager.Loaded += Count;
        try
        {
            SceneManager.Root.GetAll<SaveDataPanel>().Single().Import();
            game.Step(4);
        }
        finally
        {
            SceneManager.Loaded -= Count;
        }
        if (reloads == 0)
        {
            Refused++;
            if (File.ReadAllText(game.SavePath) != before)
                throw new InvalidDataException("A refused import changed the save.");
        }
        PlayOnAndReopen(game, Backups(game).Length, gameSeed, mutation.IsHeavy ? FramesOfHeavyPlay : FramesOfPlay);
    }

    /// <summary>Plays a little, closes the game, and fails unless what it saved opens again without a loss.</summary>
    static void PlayOnAndReopen(GameDriver game, int backups, int gameSeed, int frames)
    {
        new Monkey(gameSeed).Fidget(game, frames);
        if (game.Host.HasQuit)
            return;
        game.Restart();
        if (Backups(game).Length != backups || game.HasLogged(LoadFailure + "save:") && backups == 0)
            throw new InvalidDataException("What the game saved does not open again.");
        game.Step(FramesOfPlay);
    }

    static void Expect(GameDriver game, params string[] errors)
    {
        foreach (var error in ExpectedErrors.Concat(errors))
            game.AllowError(error);
    }

    static string[] Backups(GameDriver game) => Directory.GetFiles(game.Host.DataFolder, "*.bak");
}
