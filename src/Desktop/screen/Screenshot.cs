using Raylib_cs;

namespace SixteenPowers.Desktop.Screen;

/// <summary>Saves the frame being drawn, before it is shown, to a PNG file at any path.</summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        // Whatever is still batched must reach the frame before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            return Raylib.ExportImage(image, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
