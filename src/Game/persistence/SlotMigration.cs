using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// Moves the saves of the old layout out of the settings file: each slot's three values, once
/// kept in settings.json, and the autosave, once <c>autosave.xml</c> beside it, go as they stand to
/// their own files (the load checks them later). A file already there is never overwritten: what
/// the settings held for it is written beside it instead, if it differs. The slot keys leave the
/// settings file only once every file is written, in one write, so a failure on the way loses
/// nothing and the next start tries again; once done, there is nothing left to move.
/// </summary>
public static class SlotMigration
{
    public const string OldAutosaveName = "autosave.xml";
    private const string Beside = "from-settings";

    /// <summary>The saves folder beside the settings file, with the old layout's saves moved into it.</summary>
    public static SaveFolder Open(string settingsFile, ISettingsStore settings, IDiagnosticLog log)
    {
        var folder = SaveFolder.Beside(settingsFile);
        Run(settings, folder, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsFile))!, OldAutosaveName), log);
        return folder;
    }

    public static void Run(ISettingsStore settings, SaveFiles files, string oldAutosave, IDiagnosticLog log)
    {
        bool allWritten = true;
        var moved = new List<string>();
        foreach (var slot in SaveSlot.All)
        {
            var keys = slot.Keys.Where(settings.HasKey).ToList();
            if (keys.Count == 0) continue;
            var file = SlotFile.New();
            foreach (var key in keys) file.Set(key, settings.GetString(key));
            if (Place(files, slot.FileName, file.ToBytes(), log)) moved.AddRange(keys);
            else allWritten = false;
        }
        if (File.Exists(oldAutosave)) MoveAutosave(files, oldAutosave, log);
        if (allWritten && moved.Count > 0) settings.Batch(() => moved.ForEach(settings.DeleteKey));
    }

    private static void MoveAutosave(SaveFiles files, string oldAutosave, IDiagnosticLog log)
    {
        try
        {
            // Read as the old autosave was read: UTF-8, whatever its declaration says.
            var file = SlotFile.New();
            file.Set(Autosave.TextKey, File.ReadAllText(oldAutosave, Encoding.UTF8));
            if (Place(files, Autosave.FileName, file.ToBytes(), log)) File.Delete(oldAutosave);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.SayOnce(log, $"{oldAutosave}: the autosave could not be moved to {files.PathOf(Autosave.FileName)} ({e.Message}); it stays where it is");
        }
    }

    /// <summary>Writes the file unless it is there already; a different one there gets the bytes beside it. False when nothing could be written.</summary>
    private static bool Place(SaveFiles files, string name, byte[] bytes, IDiagnosticLog log)
    {
        try
        {
            if (files.Read(name) is not { } there) files.Write(name, bytes);
            else if (!there.AsSpan().SequenceEqual(bytes))
            {
                string beside = files.AsideName(name, Beside);
                files.Write(beside, bytes);
                log.Log($"{files.PathOf(name)}: a save was there already; the one the settings file held is kept as {beside}");
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            files.SayOnce(log, $"{files.PathOf(name)}: the save could not be moved out of the settings file ({e.Message}); it stays there");
            return false;
        }
    }
}
