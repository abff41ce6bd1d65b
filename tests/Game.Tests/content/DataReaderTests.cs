/*
 * Pins down how DataReader parses JSON: which texts it refuses and at what position, how deep it
 * lets values nest, and what the DataValue tree holds for texts it accepts. Several tests give the
 * same text to System.Text.Json as a reference, so that both must agree on refusing it or on the
 * value read.
 */
using System.Text.Json;
using SixteenPowers.Content;

namespace SixteenPowers.Tests.Content;

public class DataReaderTests
{
    /// <summary>
    /// Lines and columns count from 1 and point at the character that cannot be accepted. In the
    /// second line of the 01 case, 0 is already a complete number in column 3, so the 1 in column 4
    /// is the surprise. For the unclosed text, seven characters long, column 8 is just past the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 1: the text ends where a value should be")]
    [InlineData("[1, 2,]", "line 1, column 7: ']' cannot start a value")]
    [InlineData("[1 2]", "line 1, column 4: ',' or ']' was expected")]
    [InlineData("{\"a\": 1,}", "line 1, column 9: a field name in quotes was expected")]
    [InlineData("{\"a\" 1}", "line 1, column 6: ':' was expected after the field name \"a\"")]
    [InlineData("{'a': 1}", "line 1, column 2: a field name in quotes was expected")]
    [InlineData("[\n  01\n]", "line 2, column 4: ',' or ']' was expected")]
    [InlineData("[1.]", "line 1, column 4: a digit was expected after the decimal point")]
    [InlineData("[-]", "line 1, column 3: a digit was expected")]
    [InlineData("[1e+]", "line 1, column 5: a digit was expected in the exponent")]
    [InlineData("[tru]", "line 1, column 2: 't' cannot start a value")]
    [InlineData("[\"open]", "line 1, column 8: a text is not closed")]
    [InlineData("[\"a\tb\"]", "line 1, column 4: a control character inside a text must be escaped")]
    [InlineData("[\"\\x\"]", "line 1, column 5: '\\x' is not an escape")]
    [InlineData("[\"\\u12\"]", "line 1, column 5: '\\u' must be followed by four hexadecimal digits")]
    [InlineData("[1] [2]", "line 1, column 5: more text after the end of the value")]
    [InlineData("// note\n[1]", "line 1, column 1: '/' cannot start a value")]
    public void A_text_that_is_not_json_is_refused_with_its_line_and_column(string text, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => DataReader.Parse(text, "data/x.json"));

        Assert.Equal($"data/x.json: not valid JSON ({problem})", e.Message);
        // The reference parser throws a type derived from JsonException, which an exact
        // Assert.Throws would not accept.
        Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(text));
    }

    [Fact]
    public void Half_of_a_surrogate_pair_is_refused_when_the_file_is_read_not_when_the_text_is_used()
    {
        // Column 10 is the bracket after the closing quote: the lone half is reported once the
        // text has been read to its end.
        var e = Assert.Throws<GameDataException>(() => DataReader.Parse("[\"\\ud800\"]", "data/x.json"));

        Assert.Equal("data/x.json: not valid JSON (line 1, column 10: a text holds half of a surrogate pair)", e.Message);
    }

    [Fact]
    public void Nesting_deeper_than_the_limit_is_refused()
    {
        // Exactly MaxDepth arrays must pass and one more must fail. The message below spells out
        // 64, so a change of the limit has to be made there too.
        string deep = new string('[', DataReader.MaxDepth) + new string(']', DataReader.MaxDepth);

        Assert.Equal(DataReader.MaxDepth, Depth(DataReader.Parse(deep, "x")));
        Assert.Contains("nested more than 64 deep", Assert.Throws<GameDataException>(() => DataReader.Parse("[" + deep + "]", "x")).Message);
    }

    [Fact]
    public void Values_read_as_a_general_reader_reads_them()
    {
        // In a raw string literal the backslashes reach the parser as written, so the escapes are
        // decoded by it and not by the C# compiler.
        const string text = """
            { "name": "Caf\u00e9 \"Noir\"\\\/\n", "list": [true, false, null, -0, 12.5e-1, {}], "n": 7, "n": 8,
              "pair": "\ud83c\udf0d", "empty": [ ] }
            """;

        var root = DataReader.Parse(text, "x");
        using var expected = JsonDocument.Parse(text);

        Assert.Equal(DataKind.Object, root.Kind);
        Assert.Equal(expected.RootElement.GetProperty("name").GetString(), root.Properties[0].Value.Text);
        Assert.Equal(expected.RootElement.GetProperty("pair").GetString(), Property(root, "pair").Text);
        Assert.Equal([DataKind.True, DataKind.False, DataKind.Null, DataKind.Number, DataKind.Number, DataKind.Object],
            Property(root, "list").Items.Select(v => v.Kind));
        Assert.Equal("12.5e-1", Property(root, "list").Items[4].RawText);
        // Both fields named n are kept, in the order of the file, while the lookup by name below
        // yields the last one, 8, as the reference does.
        Assert.Equal(["name", "list", "n", "n", "pair", "empty"], root.Properties.Select(p => p.Name));
        Assert.True(Property(root, "n").TryGetInt32(out int n));
        Assert.Equal(expected.RootElement.GetProperty("n").GetInt32(), n);
        Assert.Empty(Property(root, "empty").Items);
        Assert.Equal(text.Trim(), root.RawText);
    }

    /// <summary>
    /// What counts is how the number is written: 1.0 and 1e3 are whole in value but refused for
    /// their point or exponent. A refused value leaves 0 in the out parameter.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("-2147483648", true, int.MinValue)]
    [InlineData("2147483648", false, 0)]
    [InlineData("1.0", false, 0)]
    [InlineData("1e3", false, 0)]
    [InlineData("\"12\"", false, 0)]
    public void Only_a_whole_number_within_32_bits_reads_as_one(string text, bool whole, int value)
    {
        var v = DataReader.Parse(text, "x");

        Assert.Equal(whole, v.TryGetInt32(out int n));
        Assert.Equal(value, n);
        using var expected = JsonDocument.Parse(text);
        // The kind is tested first because JsonElement.TryGetInt32 throws on a value that is not a
        // number, such as the quoted 12.
        Assert.Equal(whole, expected.RootElement.ValueKind == JsonValueKind.Number && expected.RootElement.TryGetInt32(out _));
    }

    private static DataValue Property(DataValue obj, string name) =>
        obj.TryGetProperty(name, out var v) ? v : throw new KeyNotFoundException(name);

    /// <summary>
    /// Follows only the first item at each level, which is enough for brackets nested one in
    /// another; an empty array counts as 1.
    /// </summary>
    private static int Depth(DataValue v) => v.Items.Count == 0 ? 1 : 1 + Depth(v.Items[0]);
}
