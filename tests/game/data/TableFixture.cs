/*
 * Starts an empty engine whose scene holds a StaticData, for tests that read tables without
 * playing.
 */
namespace Silverdust.Tests;

/// <summary>An empty engine that holds nothing but a few small tables.</summary>
static partial class TableFixture
{
    public static GameDriver Start(params (string Name, string Json)[] tables)
    {
        var files = Directory
            .GetFiles(Path.Combine(AssetLibrary.ShippedRoot, "tables"))
            .ToDictionary(file => $"tables/{Path.GetFileName(file)}", string? (_) => null);
        // Shipped tables are mapped to null first, so the test's own must be written afterwards to
        // replace them.
        foreach (var (name, json) in tables)
            files[$"tables/{name}.json"] = json;
        files["tickets/Pond.json"] = "{ emblem: 'Duck' }";
        return GameDriver.StartEmpty(
            new() { Assets = files, Prepare = _ => SceneManager.Add(new SceneObject().With(new StaticData())) }
        );
    }

    /// <summary>
    /// PRICE in capitals, the unknown field colour and a Barn symbol between Pond's two are there
    /// to test the reading and grouping.
    /// </summary>
    public static GameDriver StartWithTwoTickets() =>
        Start(
            ("tickets", "{ Pond: { id: 'Pond', PRICE: 5, colour: 'green' }, Barn: { id: 'Barn' } }"),
            (
                "symbols",
                """
                {
                  Frog: { id: 'Frog', ticketID: 'Pond', type: -1 },
                  Cow: { id: 'Cow', ticketID: 'Barn' },
                  Duck_2: { id: 'Duck_2', ticketID: 'Pond', type: 2 }
                }
                """
            ),
            ("upgrades", "{ Fan: { id: 'Fan' } }")
        );
}
