using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>
/// Random hands on a game that starts from a save. Play goes in rounds: each ends by closing the game, and the next
/// opens the save that the last one left, which must load as it was written.
/// </summary>
public sealed class Monkey(int seed)
{
    /// <summary>How many presses in a row on one window count as a screen that cannot be left.</summary>
    public const int PressesUntilStuck = 500;
    const int FramesARound = 20_000;
    const int MostFramesAMove = 30;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>()];
    static readonly Key[] TheGamesKeys =
    [
        Key.Space,
        Key.Enter,
        Key.Q,
        Key.M,
        Key.R,
        Key.S,
        Key.F8,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.LeftShift,
        Key.LeftCtrl,
    ];

    readonly Random random = new(seed);

    /// <summary>The saves from the middle of each act that come with the tools, as act1.json to act5.json.</summary>
    public static string ShippedSaves => Path.Combine(AppContext.BaseDirectory, "saves");
    readonly Queue<SceneObject?> lastPresses = new();
    GameDriver? game;

    public int Frames { get; private set; }
    public int Rounds { get; private set; }
    public int Quits { get; private set; }

    /// <summary>Rounds in which the progress was wiped, after which play goes on from the first save.</summary>
    public int Wipes { get; private set; }
    public List<string> Faults { get; } = [];

    /// <summary>Plays that many frames from the save document, and collects what went wrong.</summary>
    public void Play(string save, int frames)
    {
        var document = save;
        for (var end = Frames + frames; Frames < end; )
        {
            var (before, opening) = (Frames, document);
            try
            {
                document = PlayRound(document, Math.Min(end - Frames, FramesARound)) ?? save;
            }
            catch (Exception failure)
            {
                Faults.Add($"After {Frames} frames:\n{Fault.Describe(failure)}");
                if (game is not null)
                    TakePicture(game);
                document = save;
                if (Frames == before && opening == save)
                    break;
            }
            finally
            {
                Close();
            }
        }
    }

    /// <summary>Random hands on a game that is already running, for that many frames or until it quits.</summary>
    public void Fidget(GameDriver game, int frames)
    {
        var end = game.Host.Clock.GetUtcNow() + TimeSpan.FromSeconds(frames * GameDriver.FrameSeconds);
        while (game.Host.Clock.GetUtcNow() < end && !game.Host.HasQuit)
            Act(game);
    }

    /// <returns>The save as the round left it, or null if the round wiped the progress.</returns>
    string? PlayRound(string document, int frames)
    {
        Rounds++;
        lastPresses.Clear();
        game = GameDriver.Start(
            new GameOptions { Seed = seed + Rounds, Prepare = fresh => File.WriteAllText(fresh.SavePath, document) }
        );
        ExpectLoaded(game, document);
        var act = SaveData.Current.currentAct;
        var (start, round) = (Frames, game);
        int Played() => (int)((round.Host.Clock.GetUtcNow() - round.Options.StartTime).TotalSeconds * 60 + 0.5);
        while (Played() < frames && !game.Host.HasQuit)
        {
            Act(game);
            Frames = start + Played();
        }
        if (game.Host.HasQuit)
            Quits++;
        else
            game.Engine.SendToBackground();
        var isWiped = SaveData.Current.currentAct < act;
        Wipes += isWiped ? 1 : 0;
        return isWiped ? null : File.ReadAllText(game.SavePath);
    }

    /// <summary>Fails unless the game took the document as it was.</summary>
    static void ExpectLoaded(GameDriver game, string document)
    {
        if (Directory.GetFiles(game.Host.DataFolder, "*.bak").Length > 0)
            throw new InvalidDataException("The game set its own save aside.");
        var loaded = SaveData.Current;
        var written = SaveJson.Read(document) ?? throw new InvalidDataException("The save is empty.");
        var (was, now) = (Summary(written), Summary(loaded));
        // A run that has not started yet gets its allowance as it opens.
        if (!written.layerOne.hasReceivedStartingMoney)
            now = now with { Money = was.Money };
        if (now != was)
            throw new InvalidDataException($"The save loaded as {now}, but was written as {was}.");
    }

    static (int Act, int Prestiges, double Tokens, double Money, bool IsPrestiging) Summary(SaveData save) =>
        (save.currentAct, save.prestigeCount, save.tokens, save.layerOne.money, save.isPrestiging);

    void Act(GameDriver game)
    {
        var roll = random.NextDouble();
        if (roll < 0.25)
            game.GlideTo(AnyPoint(), Seconds(MostFramesAMove));
        else if (roll < 0.45)
            Click(game, AnyPoint());
        else if (roll < 0.65)
            Click(game, Target() ?? AnyPoint());
        else if (roll < 0.70)
            Drag(game, Target() ?? AnyPoint(), AnyPoint());
        else if (roll < 0.72)
            Mash(game, Target() ?? AnyPoint());
        else if (roll < 0.76)
            game.TurnWheel(random.Next(-6, 7));
        else if (roll < 0.86)
            game.PressKeys(
                random.NextDouble() < 0.05 ? Key.Escape : Pick(random.NextDouble() < 0.7 ? TheGamesKeys : Keys)
            );
        else if (roll < 0.88)
            HoldKey(game, Pick(TheGamesKeys));
        else if (roll < 0.89)
            game.PressKeys([.. Enumerable.Range(0, random.Next(2, 5)).Select(_ => Pick(Keys))]);
        else if (roll < 0.91)
            game.Type(Text());
        else if (roll < 0.92)
            game.Host.Clipboard = random.NextDouble() < 0.5 ? Text() : game.Host.Clipboard + Text();
        else
            game.Step(random.Next(1, 120));
    }

    void Click(GameDriver game, Vector2 point)
    {
        game.MoveTo(point);
        Hear(Input.UiAt(point));
        game.Press();
        game.Step(random.Next(0, 20));
        game.Release();
    }

    /// <summary>Clicks as fast as the frames allow, as an impatient player does.</summary>
    void Mash(GameDriver game, Vector2 point)
    {
        game.MoveTo(point);
        for (var presses = random.Next(2, 12); presses > 0; presses--)
        {
            Hear(Input.UiAt(point));
            game.Press();
            game.Release();
        }
    }

    void Drag(GameDriver game, Vector2 from, Vector2 to)
    {
        game.MoveTo(from);
        Hear(Input.UiAt(from));
        game.Press();
        game.GlideTo(to, Seconds(MostFramesAMove));
        game.Release();
    }

    void HoldKey(GameDriver game, Key key)
    {
        game.SetKeys(true, key);
        game.Step(random.Next(1, 90));
        game.SetKeys(false, key);
    }

    /// <summary>Fails once a long run of presses has all landed on the same window.</summary>
    void Hear(SceneObject? hit)
    {
        lastPresses.Enqueue(WindowOf(hit));
        if (lastPresses.Count > PressesUntilStuck)
            lastPresses.Dequeue();
        if (lastPresses.Count == PressesUntilStuck && lastPresses.Distinct().Count() == 1 && hit is not null)
            throw new InvalidOperationException($"The last {PressesUntilStuck} presses all landed on {hit}.");
    }

    /// <summary>The top-level object under a canvas that holds this one.</summary>
    static SceneObject? WindowOf(SceneObject? hit)
    {
        while (hit?.Parent is { } parent && parent.Get<Canvas>() is null && parent.Parent is not null)
            hit = parent;
        return hit;
    }

    /// <summary>Somewhere on something that could take the pointer, whether or not it is covered.</summary>
    Vector2? Target()
    {
        var root = SceneManager.Root;
        List<Rect> places =
        [
            .. root.GetAll<IPointerHandler>()
                .OfType<Component>()
                .Where(each => each.IsActiveAndEnabled)
                .Select(each => each.Object.ScreenRect),
            .. root.GetAll<BoxCollider>()
                .Where(each => each.IsActiveAndEnabled && Camera.Main is not null)
                .Select(each =>
                    new Rect(
                        Camera.Main!.WorldToScreen(each.Object.ToWorld(each.Offset - each.Size / 2)),
                        Vector2.Zero
                    ).Union(
                        new(Camera.Main.WorldToScreen(each.Object.ToWorld(each.Offset + each.Size / 2)), Vector2.Zero)
                    )
                ),
        ];
        if (places.Count == 0)
            return null;
        var place = places[random.Next(places.Count)];
        var point = place.Min + place.Size * new Vector2(random.NextSingle(), random.NextSingle());
        return Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * (Screen.Size - Vector2.One);

    double Seconds(int mostFrames) => random.Next(1, mostFrames + 1) * GameDriver.FrameSeconds;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    string Text()
    {
        const string Letters = "abcXYZ019 {}[]\",:-.é中\n";
        return new([.. Enumerable.Range(0, random.Next(1, 40)).Select(_ => Letters[random.Next(Letters.Length)])]);
    }

    void TakePicture(GameDriver game)
    {
        try
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"silverdust-monkey-{seed}-{Faults.Count}.png"));
        }
        catch (Exception) { }
    }

    void Close()
    {
        try
        {
            game?.Dispose();
        }
        catch (Exception failure)
        {
            Faults.Add($"On closing: {Fault.Describe(failure)}");
        }
        game = null;
    }
}
