using System.Text.Json;
using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// The save files as the save flow uses them: each slot's labels, its file opened for a load or
/// a rewrite, and a write that says its failure. A file that cannot be read as JSON is kept aside
/// in one line and counts as empty; nothing else is moved, whatever the load thinks of the save.
/// </summary>
public sealed class SlotStore(SaveFiles files, IDiagnosticLog log)
{
    public SaveFiles Files => files;

    /// <summary>The slot's row from its labels alone; the saved text is checked when it is loaded.</summary>
    public SlotRow Row(SaveSlot slot)
    {
        if (Bytes(slot.FileName) is not { } bytes) return Empty(slot);
        try
        {
            var (filled, power, date) = SlotFile.Labels(bytes, slot);
            return filled ? new SlotRow(slot, power, date, Filled: true) : Empty(slot);
        }
        catch (JsonException e)
        {
            KeepAside(slot.FileName, e.Message);
            return Empty(slot);
        }
    }

    /// <summary>The file's object, or null when there is none, or it cannot be read (one line) or is no JSON (kept aside, one line).</summary>
    public SlotFile? Open(string name) => Open(name, out _);

    /// <summary>The file's object as <see cref="Open(string)"/> gives it, and the bytes it was read from (null with it).</summary>
    public SlotFile? Open(string name, out byte[]? bytes)
    {
        if ((bytes = Bytes(name)) is null) return null;
        try
        {
            return SlotFile.Parse(bytes);
        }
        catch (JsonException e)
        {
            KeepAside(name, e.Message);
            bytes = null;
            return null;
        }
    }

    /// <summary>
    /// Rewrites the file with the changes, keeping every other key it held; returns the bytes
    /// written, or null having said once why they could not be.
    /// </summary>
    public byte[]? Write(string name, Action<SlotFile> change, string what)
    {
        var file = Open(name) ?? SlotFile.New();
        change(file);
        byte[] bytes = file.ToBytes();
        try
        {
            files.Write(name, bytes);
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.SayOnce(log, $"{files.PathOf(name)}: {what} could not be saved ({e.Message})");
            return null;
        }
    }

    /// <summary>The file's bytes as they stand, or null when it is not there or cannot be read (one line).</summary>
    public byte[]? Bytes(string name)
    {
        try
        {
            return files.Read(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.SayOnce(log, $"{files.PathOf(name)}: the save could not be read ({e.Message})");
            return null;
        }
    }

    private void KeepAside(string name, string reason)
    {
        try
        {
            string aside = files.KeepAside(name, "damaged");
            log.Log($"{files.PathOf(name)}: the save cannot be read as JSON ({reason}); kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.SayOnce(log, $"{files.PathOf(name)}: the save cannot be read as JSON ({reason}) nor moved aside ({e.Message})");
        }
    }

    private static SlotRow Empty(SaveSlot slot) => new(slot, slot.EmptyLabel, "", Filled: false);
}
