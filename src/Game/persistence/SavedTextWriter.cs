using System.Globalization;
using System.Xml;
using System.Xml.Schema;

namespace SixteenPowers.Persistence;

/// <summary>
/// Writes a saved record as the text form of saved games: an indented XML text in memory (so
/// its declaration says UTF-16), the schema-instance and schema namespaces declared on the root,
/// one element per field in the record's order, numbers as <see cref="XmlConvert"/> writes them.
/// An absent text or record has no element; an absent item of a list is an element marked nil.
/// </summary>
internal sealed class SavedTextWriter : ISavedFields
{
    private readonly XmlTextWriter xml;

    private SavedTextWriter(XmlTextWriter xml) => this.xml = xml;

    public static string Write<T>(T record) where T : class, ISavedRecord
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        var xml = new XmlTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2 };
        xml.WriteStartDocument();
        xml.WriteStartElement(T.ElementName);
        xml.WriteAttributeString("xmlns", "xsi", null, XmlSchema.InstanceNamespace);
        xml.WriteAttributeString("xmlns", "xsd", null, XmlSchema.Namespace);
        record.Fields(new SavedTextWriter(xml));
        xml.WriteEndElement();
        xml.Flush();
        return text.ToString();
    }

    public void Field(string name, ref bool value) => xml.WriteElementString(name, XmlConvert.ToString(value));

    public void Field(string name, ref int value) => xml.WriteElementString(name, XmlConvert.ToString(value));

    public void Field(string name, ref float value) => xml.WriteElementString(name, XmlConvert.ToString(value));

    public void Field(string name, ref string? value)
    {
        if (value is not null) xml.WriteElementString(name, value);
    }

    public void Field(string name, ref List<string> value) => Items(name, value, "string", item => xml.WriteString(item));

    public void Field(string name, ref List<int> value) => Items(name, value, "int", item => xml.WriteString(XmlConvert.ToString(item)));

    public void Field<T>(string name, ref T? value) where T : class, ISavedRecord, new()
    {
        if (value is null) return;
        xml.WriteStartElement(name);
        value.Fields(this);
        xml.WriteEndElement();
    }

    public void Field<T>(string name, ref List<T> value) where T : class, ISavedRecord, new() =>
        Items(name, value, T.ElementName, item => item.Fields(this));

    private void Items<TItem>(string name, List<TItem>? items, string itemName, Action<TItem> writeItem)
    {
        // A list the game left unset is left out, as an absent text is.
        if (items is null) return;
        xml.WriteStartElement(name);
        foreach (var item in items)
        {
            xml.WriteStartElement(itemName);
            if (item is null) xml.WriteAttributeString("xsi", "nil", XmlSchema.InstanceNamespace, "true");
            else writeItem(item);
            xml.WriteEndElement();
        }
        xml.WriteEndElement();
    }
}
