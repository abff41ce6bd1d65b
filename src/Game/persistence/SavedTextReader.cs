using System.Xml;
using System.Xml.Schema;

namespace SixteenPowers.Persistence;

/// <summary>
/// Reads the text form of saved games into records: a record's elements may come in any order,
/// an element no field names is skipped, a field whose element is missing keeps the record's
/// initial value, and the first element of a single value counts (a list's elements add up).
/// </summary>
/// <remarks>
/// For each element of a record the record shows all its fields, and the one whose name the
/// element carries reads it: the record's field list is its only description.
/// </remarks>
internal sealed class SavedTextReader : ISavedFields
{
    private readonly XmlReader xml;
    private readonly HashSet<string> read = new(StringComparer.Ordinal);
    private string element = "";
    private bool matched;

    private SavedTextReader(XmlReader xml) => this.xml = xml;

    /// <exception cref="SaveRefusedException">The root is not a <typeparamref name="T"/>, or a value is not of its field's type.</exception>
    /// <exception cref="XmlException">The text is not well-formed XML, or breaks the reader's settings.</exception>
    public static T? Read<T>(XmlReader xml) where T : class, ISavedRecord, new()
    {
        xml.MoveToContent();
        if (xml.NodeType != XmlNodeType.Element || xml.LocalName != T.ElementName)
            throw new SaveRefusedException($"the text holds <{xml.Name}> where a <{T.ElementName}> belongs");
        // Every element of a save is read in no namespace, so a root in one would read as an empty game.
        if (xml.NamespaceURI.Length > 0)
            throw new SaveRefusedException($"the root <{xml.Name}> is in namespace \"{xml.NamespaceURI}\"; a saved game has none");
        return Record<T>(xml);
    }

    public void Field(string name, ref bool value)
    {
        if (Reads(name)) value = Value(name, XmlConvert.ToBoolean);
    }

    public void Field(string name, ref int value)
    {
        if (Reads(name)) value = Value(name, XmlConvert.ToInt32);
    }

    public void Field(string name, ref float value)
    {
        if (Reads(name)) value = Value(name, XmlConvert.ToSingle);
    }

    public void Field(string name, ref string? value)
    {
        if (Reads(name)) value = xml.ReadElementContentAsString();
    }

    public void Field(string name, ref List<string> value)
    {
        if (Reads(name, adds: true)) Items(value ??= new(), "string", () => SkippedNil(xml) ? null! : xml.ReadElementContentAsString());
    }

    public void Field(string name, ref List<int> value)
    {
        if (Reads(name, adds: true)) Items(value ??= new(), "int", () => Value("int", XmlConvert.ToInt32));
    }

    public void Field<T>(string name, ref T? value) where T : class, ISavedRecord, new()
    {
        if (Reads(name)) value = Record<T>(xml);
    }

    public void Field<T>(string name, ref List<T> value) where T : class, ISavedRecord, new()
    {
        if (Reads(name, adds: true)) Items(value ??= new(), T.ElementName, () => Record<T>(xml)!);
    }

    // Reads the element the reader is on as a new record; an element marked nil is no record.
    private static T? Record<T>(XmlReader xml) where T : class, ISavedRecord, new()
    {
        if (SkippedNil(xml)) return null;
        var record = new T();
        var fields = new SavedTextReader(xml);
        Children(xml, () => fields.Match(record));
        return record;
    }

    private void Match(ISavedRecord record)
    {
        element = xml.LocalName;
        matched = false;
        record.Fields(this);
        if (!matched) xml.Skip();
    }

    // Whether the field of this name reads the current element: a single value only its first.
    private bool Reads(string name, bool adds = false)
    {
        if (matched || name != element || !(read.Add(name) || adds)) return false;
        return matched = true;
    }

    private void Items<TItem>(List<TItem> items, string itemName, Func<TItem> readItem) =>
        Children(xml, () =>
        {
            if (xml.LocalName == itemName) items.Add(readItem());
            else xml.Skip();
        });

    // Calls onElement on each child element in no namespace, which reads or skips it; skips the rest.
    private static void Children(XmlReader xml, Action onElement)
    {
        if (xml.IsEmptyElement)
        {
            xml.Read();
            return;
        }
        xml.Read();
        while (xml.MoveToContent() != XmlNodeType.EndElement)
        {
            if (xml.NodeType == XmlNodeType.None) throw new XmlException("the text ends inside an element");
            if (xml.NodeType == XmlNodeType.Element && xml.NamespaceURI.Length == 0) onElement();
            else xml.Skip();
        }
        xml.Read();
    }

    private TValue Value<TValue>(string name, Func<string, TValue> parse)
    {
        var at = (IXmlLineInfo)xml;
        (int line, int position) = (at.LineNumber, at.LinePosition);
        string text = xml.ReadElementContentAsString();
        try
        {
            return parse(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // A hand-edited value can be long: the message shows its start.
            string shown = text.Length > 40 ? text[..40] + "..." : text;
            throw new SaveRefusedException($"<{name}> at line {line}, position {position} holds \"{shown}\": {e.Message}");
        }
    }

    // Whether the element the reader is on is marked nil, and so passed over.
    private static bool SkippedNil(XmlReader xml)
    {
        if (xml.GetAttribute("nil", XmlSchema.InstanceNamespace) is not ("true" or "1")) return false;
        xml.Skip();
        return true;
    }
}
