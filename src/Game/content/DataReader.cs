/*
 * Parses by recursive descent with one cursor, at, that every method shares. ReadValue picks a
 * reader by the first character, and lists and objects come back to it for their entries through
 * ReadEntries. Each reader starts with the cursor on the first character of its value and leaves
 * it just past the last, which is how the start and end handed to DataValue come out right. Blanks
 * are skipped by the callers between values, never by the value readers at their own start. Errors
 * go through Fail, which takes the position from the cursor, so where the cursor stands at a throw
 * decides the line and column shown.
 */
using System.Text;

namespace SixteenPowers.Content;

/// <summary>
/// Reads the text of a data file as JSON: one value, objects, lists, texts with their escapes,
/// numbers, true, false and null, no comments and no trailing commas, nested at most 64 deep.
/// The data files are a few kilobytes read once at the start; a reader of our own spares a
/// headless game from loading a general JSON library to read them (the window's start still
/// loads one for the settings file).
/// </summary>
internal sealed class DataReader
{
    /// <summary>
    /// The outermost bracket is depth 1, so 64 nested lists pass and the 65th is refused. The limit
    /// bounds the recursion, since a stack overflow could not be caught and reported.
    /// </summary>
    public const int MaxDepth = 64;

    private readonly string text, path;
    /// <summary>
    /// Index of the next unread character; it equals text.Length once the text is used up.
    /// </summary>
    private int at;

    private DataReader(string text, string path)
    {
        this.text = text;
        this.path = path;
    }

    /// <exception cref="GameDataException">The text is not one JSON value; the message names the line and column.</exception>
    public static DataValue Parse(string text, string path)
    {
        var reader = new DataReader(text, path);
        reader.SkipSpace();
        var value = reader.ReadValue(depth: 0);
        reader.SkipSpace();
        // ReadValue stops after one value, so this is what refuses a text such as {} {} or the
        // second digit of 01.
        if (reader.at < text.Length) throw reader.Fail("more text after the end of the value");
        return value;
    }

    private DataValue ReadValue(int depth)
    {
        if (at >= text.Length) throw Fail("the text ends where a value should be");
        // Kept because ReadText moves the cursor, and the value's raw text must include its
        // opening quote.
        int start = at;
        switch (text[at])
        {
            case '{': return ReadObject(depth + 1);
            case '[': return ReadList(depth + 1);
            case '"':
                string s = ReadText();
                return new DataValue(DataKind.Text, text, start, at, text: s);
            case 't': return ReadWord("true", DataKind.True);
            case 'f': return ReadWord("false", DataKind.False);
            case 'n': return ReadWord("null", DataKind.Null);
            case '-' or (>= '0' and <= '9'): return ReadNumber();
            default: throw Fail($"'{text[at]}' cannot start a value");
        }
    }

    private DataValue ReadObject(int depth)
    {
        var properties = new List<DataProperty>();
        // ReadEntries returns only when the closing bracket has been consumed, so at then marks
        // the end of the object.
        int start = ReadEntries(depth, '}', () =>
        {
            if (at >= text.Length || text[at] != '"') throw Fail("a field name in quotes was expected");
            string name = ReadText();
            SkipSpace();
            if (!Next(':')) throw Fail($"':' was expected after the field name \"{name}\"");
            SkipSpace();
            // Repeated names are kept here; DataValue.TryGetProperty decides which one counts.
            properties.Add(new DataProperty(name, ReadValue(depth)));
        });
        return new DataValue(DataKind.Object, text, start, at, properties: properties);
    }

    private DataValue ReadList(int depth)
    {
        var items = new List<DataValue>();
        int start = ReadEntries(depth, ']', () => items.Add(ReadValue(depth)));
        return new DataValue(DataKind.List, text, start, at, items: items);
    }

    /// <summary>Reads an object's or a list's brackets and the entries between them; gives where it opened.</summary>
    private int ReadEntries(int depth, char close, Action readEntry)
    {
        if (depth > MaxDepth) throw Fail($"nested more than {MaxDepth} deep");
        // Notes the opening bracket's position and steps over it in one go.
        int start = at++;
        SkipSpace();
        // An empty pair must be caught here, because the loop below always reads at least one
        // entry.
        if (Next(close)) return start;
        // After a comma the loop insists on another entry, so in [1,] the reader meets the closing
        // bracket where a value should be and fails.
        do
        {
            SkipSpace();
            readEntry();
            SkipSpace();
        }
        while (Next(','));
        if (!Next(close)) throw Fail($"',' or '{close}' was expected");
        return start;
    }

    private DataValue ReadWord(string word, DataKind kind)
    {
        // Only the word's own length is compared; with truex the word is accepted and the leftover
        // x is refused by whoever reads on.
        if (!text.AsSpan(at).StartsWith(word, StringComparison.Ordinal)) throw Fail($"'{text[at]}' cannot start a value");
        int start = at;
        at += word.Length;
        return new DataValue(kind, text, start, at);
    }

    /// <summary>-?(0|[1-9][0-9]*)(.[0-9]+)?([eE][+-]?[0-9]+)?</summary>
    private DataValue ReadNumber()
    {
        int start = at;
        Next('-');
        // A leading 0 stands alone: for 012 the number ends after the 0, and the caller then fails
        // on the 1. The order of the two tests matters, as Digits would take all three.
        if (!Next('0') && !Digits()) throw Fail("a digit was expected");
        if (Next('.') && !Digits()) throw Fail("a digit was expected after the decimal point");
        if (Next('e') || Next('E'))
        {
            // Takes at most one sign, so 1e+5 and 1e-5 pass while 1e+-5 fails for want of a digit.
            if (!Next('+')) Next('-');
            if (!Digits()) throw Fail("a digit was expected in the exponent");
        }
        return new DataValue(DataKind.Number, text, start, at);
    }

    private bool Digits()
    {
        int start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
        return at > start;
    }

    /// <summary>Reads a text from its opening quote to its closing one and gives it with its escapes undone.</summary>
    private string ReadText()
    {
        at++;
        // Stays null until the first escape, so a text without any is cut straight from the
        // source.
        StringBuilder? unescaped = null;
        // Start of the stretch not yet copied. For a\tb the a is copied at the backslash, the tab
        // is appended, run moves to the b, and the b is copied at the end.
        int run = at;
        while (true)
        {
            if (at >= text.Length) throw Fail("a text is not closed");
            char c = text[at];
            if (c == '"') break;
            if (c < ' ') throw Fail("a control character inside a text must be escaped");
            if (c != '\\')
            {
                at++;
                continue;
            }
            unescaped ??= new StringBuilder();
            unescaped.Append(text, run, at - run);
            at++;
            if (at >= text.Length) throw Fail("a text is not closed");
            char e = text[at++];
            switch (e)
            {
                case '"' or '\\' or '/': unescaped.Append(e); break;
                case 'b': unescaped.Append('\b'); break;
                case 'f': unescaped.Append('\f'); break;
                case 'n': unescaped.Append('\n'); break;
                case 'r': unescaped.Append('\r'); break;
                case 't': unescaped.Append('\t'); break;
                case 'u': unescaped.Append(ReadCodeUnit()); break;
                default: throw Fail($"'\\{e}' is not an escape");
            }
            run = at;
        }
        string value = unescaped is null ? text[run..at] : unescaped.Append(text, run, at - run).ToString();
        at++;
        if (!IsWellFormed(value)) throw Fail("a text holds half of a surrogate pair");
        return value;
    }

    private char ReadCodeUnit()
    {
        // The length test comes first because AsSpan would throw its own exception on a text that
        // ends too soon.
        if (at + 4 > text.Length || !ushort.TryParse(text.AsSpan(at, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out ushort unit))
            throw Fail("'\\u' must be followed by four hexadecimal digits");
        at += 4;
        return (char)unit;
    }

    private static bool IsWellFormed(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            // A proper pair is stepped over as a whole, so any surrogate reaching the second test
            // has no partner.
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) i++;
            else if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }

    /// <summary>
    /// Consumes the character only on a match, which lets callers try one alternative after
    /// another; at the end of the text it gives false.
    /// </summary>
    private bool Next(char c)
    {
        if (at >= text.Length || text[at] != c) return false;
        at++;
        return true;
    }

    private void SkipSpace()
    {
        while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r') at++;
    }

    private GameDataException Fail(string problem)
    {
        int line = 1, lineStart = 0;
        for (int i = 0; i < at && i < text.Length; i++)
            if (text[i] == '\n') (line, lineStart) = (line + 1, i + 1);
        return new GameDataException($"{path}: not valid JSON (line {line}, column {at - lineStart + 1}: {problem})");
    }
}
