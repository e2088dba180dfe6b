using Engine.Hosting;

namespace Engine.Text;

/// <summary>
/// The shipped fonts: a Latin sans serif with a bold cut, falling back to a CJK face so Simplified Chinese
/// renders. Loaded once from the assets folder; nothing comes from fonts installed on the machine.
/// </summary>
public static class Fonts
{
    [RunWide("fonts, loaded once")]
    private static Font? _default;
    [RunWide("fonts, loaded once")]
    private static Font? _cjk;
    [RunWide("fonts, loaded once")]
    private static string? _folder;

    /// <summary>Folder the fonts are read from; hosts may point it elsewhere before first use.</summary>
    public static string Folder
    {
        get => _folder ?? Path.Combine(Resources.Assets.Root, "fonts");
        set => _folder = value;
    }

    public static Font Default => _default ??= LoadDefault();

    public static Font Cjk => _cjk ??= new Font("DroidSansFallback", FontFace.Load(Path.Combine(Folder, "DroidSansFallbackFull.ttf")));

    private static Font LoadDefault()
    {
        var font = new Font("NotoSans",
            FontFace.Load(Path.Combine(Folder, "NotoSans-Regular.ttf")),
            FontFace.Load(Path.Combine(Folder, "NotoSans-Bold.ttf")));
        return font.AddFallback(Cjk);
    }
}
