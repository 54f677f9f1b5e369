/*
 * Turns play script text into ScriptLine records and gives access to their arguments. Parse splits
 * the text into lines, Tokenize cuts each into tokens, and the first token becomes the lower-case
 * verb. Arg and Number_ throw a ScriptError carrying the line when an argument is missing or
 * malformed, while Option returns null.
 */
using System.Globalization;

namespace Vandrel.Playtest;

/// <summary>One line of a play script: a verb and its arguments, quoted texts kept whole.</summary>
public sealed record ScriptLine(int Number, string Verb, IReadOnlyList<string> Args, string Raw)
{
    public string Arg(int i) => i < Args.Count ? Args[i] : throw new ScriptError(this, $"'{Verb}' needs argument {i + 1}");

    public float Number_(int i)
    {
        var s = Arg(i);
        // The invariant culture reads "0.5" alike on every machine; IsFinite turns away "NaN" and
        // "Infinity", which TryParse accepts.
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw new ScriptError(this, $"'{s}' is not a number");
        return v;
    }

    public string? Option(string name)
    {
        // Stops one short of the end so that a value always follows: in until text "HOUSE AD"
        // within 5, "within" yields "5".
        for (int i = 0; i < Args.Count - 1; i++)
            if (Args[i] == name) return Args[i + 1];
        return null;
    }
}

/// <summary>A script line that could not be carried out, with its line number.</summary>
public sealed class ScriptError(ScriptLine? line, string message) : Exception(message)
{
    public ScriptLine? Line { get; } = line;
}

/// <summary>Reads play scripts: one command a line, '#' starts a comment, texts in double quotes.</summary>
public static class Script
{
    public static List<ScriptLine> Parse(string text)
    {
        var lines = new List<ScriptLine>();
        int n = 0;
        foreach (var rawLine in text.Split('\n'))
        {
            // Counted before empty lines are skipped, so numbers match the script as written.
            n++;
            var raw = rawLine.TrimEnd('\r');
            var tokens = Tokenize(raw, n);
            if (tokens.Count == 0) continue;
            lines.Add(new ScriptLine(n, tokens[0].ToLowerInvariant(), tokens.Skip(1).ToList(), raw.Trim()));
        }
        return lines;
    }

    private static List<string> Tokenize(string line, int number)
    {
        var tokens = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            // Only a '#' that begins a token starts a comment; a#b stays whole.
            if (c == '#') break;
            if (c == '"')
            {
                int end = i + 1;
                var sb = new System.Text.StringBuilder();
                while (end < line.Length && line[end] != '"')
                {
                    // A backslash takes the next character literally, so \" does not close the
                    // text.
                    if (line[end] == '\\' && end + 1 < line.Length) { sb.Append(line[end + 1]); end += 2; continue; }
                    sb.Append(line[end]);
                    end++;
                }
                // No ScriptLine exists yet, so the number goes into the message.
                if (end >= line.Length) throw new ScriptError(null, $"line {number}: unclosed quote");
                // Added even when empty, so "" counts as an argument.
                tokens.Add(sb.ToString());
                i = end + 1;
                continue;
            }
            int start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
            tokens.Add(line[start..i]);
        }
        return tokens;
    }
}
