/*
 * Plays a scripted route in one game process to get a real save, then writes a spoiled copy of it
 * and a spoiled remote record into a second data folder. A random-press run on that folder must
 * exit with 0. Hostile supplies the bad value for both files.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit;

namespace Vandrel.PlayTests;

/// <summary>
/// Saves and remote records that no release wrote: every saved value zero, negative, huge or of the wrong type, and every
/// remote figure the same; the game plays on under random presses without a crash, a lost actor or a dead end.
/// </summary>
public class HostileDataTests
{
    /// <summary>
    /// Preference keys copied over unchanged; the others are overwritten.
    /// </summary>
    private static readonly string[] KeptAsTheyAre = { "Version", "CurrentVersion" };

    [Theory]
    [InlineData("zero")]
    [InlineData("negative")]
    [InlineData("huge")]
    [InlineData("wrong type")]
    public async Task TheGameShrugsOffHostileSavesAndRemoteRecords(string kind)
    {
        var played = PlaytestProcess.TempDir();
        var script = Path.Combine(played, "into-the-city.play");
        File.WriteAllText(script, Vandrel.Playtest.Routes.ToTheMenu + "\n" + Vandrel.Playtest.Routes.MenuToTheCity + "\nwait 3\n");
        var (ran, log) = await PlaytestProcess.Run(TimeSpan.FromMinutes(3), "run", script, "--data", played);
        Assert.True(ran == 0, "the route that writes a real save failed:\n" + log);

        var data = PlaytestProcess.TempDir();
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(played, "preferences.json")))!.AsObject();
        // The keys are copied to a list first, because the loop writes to the object it would
        // otherwise be enumerating.
        foreach (var key in prefs.Select(p => p.Key).ToList())
        {
            if (KeptAsTheyAre.Contains(key)) continue;
            // Anything that is not a JSON number is treated as text.
            bool number = prefs[key]!.GetValueKind() == JsonValueKind.Number;
            prefs[key] = Hostile(kind, number);
        }
        File.WriteAllText(Path.Combine(data, "preferences.json"), prefs.ToJsonString());
        var remote = new JsonObject();
        // Reflection covers each public field of the record, so a new one is included without a
        // change here. Each array element needs its own Hostile call, since a JsonNode can have
        // only one parent.
        foreach (var field in typeof(ServerGameData).GetFields())
            remote[field.Name] = field.FieldType.IsArray ? new JsonArray(Hostile(kind, true), Hostile(kind, true)) : Hostile(kind, true);
        File.WriteAllText(Path.Combine(data, "remote-config.json"), new JsonObject { ["FireBaseConfigData"] = remote }.ToJsonString());

        var (code, output) = await PlaytestProcess.Run(TimeSpan.FromMinutes(10), "monkey", "--minutes", "2", "--seed", "21", "--data", data);
        string repro = Path.Combine(data, "monkey-21.play");
        // A failure shows the output and, if the run left a script, its last 40 lines.
        Assert.True(code == 0, output + (File.Exists(repro) ? "\n" + string.Join("\n", File.ReadLines(repro).TakeLast(40)) : ""));
    }

    /// <summary>
    /// The first three kinds keep the JSON type and change only the value; the last swaps it, text
    /// for a number and 12345 for text. The huge value still fits an int, but adding 1 to it
    /// overflows.
    /// </summary>
    private static JsonNode Hostile(string kind, bool number) => kind switch
    {
        "zero" => number ? JsonValue.Create(0) : JsonValue.Create("0"),
        "negative" => number ? JsonValue.Create(-7) : JsonValue.Create("-7"),
        "huge" => number ? JsonValue.Create(int.MaxValue) : JsonValue.Create(int.MaxValue.ToString(CultureInfo.InvariantCulture)),
        _ => number ? JsonValue.Create("not a number") : JsonValue.Create(12345),
    };
}
