using Newtonsoft.Json;

namespace Silverdust.Tests;

/// <summary>Options for a game whose settings file holds an object's properties.</summary>
static class Configured
{
    public static GameOptions With(object settings, GameOptions? options = null) =>
        (options ?? new()) with
        {
            Prepare = game =>
                SafeFile.Write(game.DataPath(BuildSettings.FileName), JsonConvert.SerializeObject(settings)),
        };
}
