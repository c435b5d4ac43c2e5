/*
 * Checks that GameFont.Load gives a built-in font for an unusable or null path, and a real one for
 * a path that FontLocator finds. Both tests reach the shared window first, so loading happens with
 * a window open.
 */
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class FontFallbackTests(WindowFixture window)
{
    [WindowFact]
    public void A_missing_font_file_falls_back_to_the_built_in_font()
    {
        // The getter throws when the fixture opened no window, so the test stops here instead of
        // inside font loading.
        _ = window.Window;
        var saved = Console.Error;
        using var errors = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block must put the saved
        // writer back even when an assertion fails.
        Console.SetError(errors);
        try
        {
            using var missing = GameFont.Load("/no/such/folder/font.ttf");
            using var none = GameFont.Load(null);

            Assert.True(missing.IsBuiltIn);
            Assert.True(none.IsBuiltIn);
            Assert.True(missing.Font.Texture.Id > 0);
        }
        finally
        {
            Console.SetError(saved);
        }
        Assert.Contains("could not be loaded; using the built-in font", errors.ToString(), StringComparison.Ordinal);
    }

    [WindowFact(NeedsSystemFont = true)]
    public void A_system_font_is_found_and_loaded_when_the_machine_has_one()
    {
        _ = window.Window;
        // A null path would load the built-in font and fail below; NeedsSystemFont skips the test
        // in that case.
        var path = FontLocator.Find(bold: true);

        using var font = GameFont.Load(path);

        Assert.False(font.IsBuiltIn);
        Assert.Equal(GameFont.LoadSize, font.Font.BaseSize);
    }
}
