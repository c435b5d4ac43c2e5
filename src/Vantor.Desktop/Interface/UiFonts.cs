namespace Vantor.Desktop;

/// <summary>The regular and bold fonts of the UI, loaded once for the window's life.</summary>
internal sealed class UiFonts : IDisposable
{
    public UiFonts()
    {
        Regular = GameFont.Load(FontLocator.Find(bold: false));
        Bold = GameFont.Load(FontLocator.Find(bold: true));
    }

    public GameFont Regular { get; }

    public GameFont Bold { get; }

    public GameFont Get(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
