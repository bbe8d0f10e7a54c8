using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>
/// Kills a game that saves over and over, at random moments, and checks each time that the save on disk is whole: the
/// one that was written last, or the one that was being written, and that the next start loads it.
/// </summary>
static class KillsCommand
{
    const string SaveFile = SaveManager.SaveName + ".json";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static int Run(Arguments arguments)
    {
        if (arguments["saver"] is { } saverFolder)
            return Saver.Run(saverFolder);

        var count = arguments.Number("count", 200);
        var seed = arguments.Number("seed", 1);
        var folder = Directory.CreateTempSubdirectory("silverdust-kills-").FullName;
        var dice = new Random(seed);
        var tally = new Tally();
        var clock = Stopwatch.StartNew();
        try
        {
            long? previous = null;
            for (var kill = 1; kill <= count; kill++)
            {
                var fault = KillOnce(folder, dice, tally, ref previous);
                if (fault is not null)
                {
                    tally.Faults++;
                    Console.Error.WriteLine($"Kill {kill}: {fault}");
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine($"kills: {count}");
        Console.WriteLine($"killed_mid_save: {tally.MidSave}");
        Console.WriteLine($"left_temporary_file: {tally.TemporaryFiles}");
        Console.WriteLine($"found_previous: {tally.Previous}");
        Console.WriteLine($"found_next: {tally.Next}");
        Console.WriteLine($"saves_written: {tally.Saves}");
        Console.WriteLine($"seconds: {clock.Elapsed.TotalSeconds:0}");
        Console.WriteLine($"faults: {tally.Faults}");
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>One start and one kill. Returns what went wrong, if anything.</summary>
    static string? KillOnce(string folder, Random dice, Tally tally, ref long? previous)
    {
        using var saver = new Saver(folder);
        if (!saver.WaitFor("loaded"))
            return $"The game did not start on the save that the last kill left.\n{saver.Output}";
        var loaded = saver.Last("loaded");
        if (previous is { } expected && loaded.Number != expected)
            return $"The game loaded record {loaded.Number}, but the file held {expected}.";

        // Saves follow each other without a pause, so any moment is in the middle of one, or nearly.
        Thread.Sleep(dice.Next(5, 400));
        saver.Kill();

        var lines = saver.Lines;
        if (lines.Any(line => line.Word == "fault"))
            return $"The game found its own save wrong: {saver.Last("fault").Text}";
        var started = lines.Where(line => line.Word is "loaded" or "saving").ToList();
        var finished = lines.Where(line => line.Word is "loaded" or "saved").Select(line => line.Number).ToHashSet();
        var next = started[^1];
        var last = finished.Contains(next.Number) ? next : started[^2];
        tally.Saves += lines.Count(line => line.Word == "saved");

        var path = Path.Combine(folder, SaveFile);
        if (!File.Exists(path))
            return "There is no save.";
        if (Directory.GetFiles(folder, "*.bak").Length > 0)
            return "A save was set aside as broken.";
        if (File.Exists(path + ".tmp"))
            tally.TemporaryFiles++;
        var text = File.ReadAllText(path);
        if (NumberOf(text) is not { } number)
            return "The save does not parse.";

        var hash = Hash(text);
        if (hash == last.Hash && number == last.Number)
            tally.Previous++;
        else if (hash == next.Hash && number == next.Number && next != last)
            tally.Next++;
        else
            return $"The save is record {number}, neither {last.Number} as written nor {next.Number} whole.";
        if (next != last)
            tally.MidSave++;
        previous = number;
        return null;
    }

    /// <summary>The record's number, if the text is a whole document.</summary>
    static long? NumberOf(string text)
    {
        try
        {
            return JObject.Parse(text).Value<long>("tokens");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    sealed class Tally
    {
        public int MidSave;
        public int TemporaryFiles;
        public int Previous;
        public int Next;
        public int Saves;
        public int Faults;
    }

    /// <summary>A line of the saver: a word, a record's number and the hash of its document.</summary>
    readonly record struct Line(string Word, long Number, string Hash, string Text)
    {
        public static Line Parse(string text) =>
            text.Split(' ') is [var word, var number, .. var rest]
            && long.TryParse(number, CultureInfo.InvariantCulture, out var value)
                ? new(word, value, rest.FirstOrDefault() ?? "", text)
                : new("", 0, "", text);
    }

    /// <summary>
    /// The game in a process of its own, headless, which loads the save and then writes one record after another
    /// through the save manager. Before each it announces the record's number and the hash of its document.
    /// </summary>
    sealed class Saver : IDisposable
    {
        readonly Process process;
        readonly ConcurrentQueue<string> output = new();

        public Saver(string folder)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // Started as "dotnet Silverdust.Tools.dll", or as the program itself.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
                start.ArgumentList.Add(typeof(KillsCommand).Assembly.Location);
            foreach (var word in new[] { "kills", "--saver", folder })
                start.ArgumentList.Add(word);
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            process.ErrorDataReceived += (_, line) => Hear(line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public IReadOnlyList<Line> Lines => [.. output.Select(Line.Parse)];
        public string Output => string.Join('\n', output);

        public Line Last(string word) => Lines.Last(line => line.Word == word);

        public bool WaitFor(string word)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(10))
            {
                if (Lines.Any(line => line.Word == word))
                    return true;
                if (process.HasExited)
                    return false;
            }
            return false;
        }

        /// <summary>SIGKILL, and waits until all that it printed has been read.</summary>
        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited)
                Kill();
            process.Dispose();
        }

        void Hear(string? line)
        {
            if (line is not null)
                output.Enqueue(line);
        }

        /// <summary>The game's side: saves until it is killed. The record's tokens are its number.</summary>
        public static int Run(string folder)
        {
            using var game = GameDriver.Start(new GameOptions { DataFolder = folder });
            var save = SaveData.Current;
            var number = (long)save.tokens;
            // The clock stands still from here, so a save changes nothing but what is changed below.
            SaveManager.Instance.Save();
            Console.WriteLine($"loaded {number} {Hash(File.ReadAllText(game.SavePath))}");
            while (true)
            {
                number++;
                save.tokens = number;
                save.layerOne.money = number * 1000;
                // Records grow and shrink, so that a half-written one could not pass for whole.
                save.diamondsGottenFromTicket = [.. Enumerable.Range(0, (int)(number % 40) * 25).Select(Ticket)];
                var document = SaveJson.Write(save);
                Console.WriteLine($"saving {number} {Hash(document)}");
                SaveManager.Instance.Save();
                if (File.ReadAllText(game.SavePath) != document)
                {
                    Console.WriteLine($"fault {number} the file differs from the record");
                    return 1;
                }
                Console.WriteLine($"saved {number}");
            }

            static string Ticket(int index) => $"{TicketIds.DayJob} {index}";
        }
    }
}
