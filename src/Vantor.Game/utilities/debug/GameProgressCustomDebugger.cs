/*
 * Builds a page with two text inputs, one for the level and one for the coin balance, each
 * followed by a warning bound to its own error field. Submitting text calls SetLevel or SetAmount,
 * which parses it, then either applies the number and clears the error or stores the error text.
 * The warnings read those fields through lambdas, so the page must stay tied to the instance that
 * created it.
 */
using System.Globalization;
using GameArchitecture;
using IncrementalFramework;

namespace Vantor;

/// <summary>The services' debug page for jumping to a level and setting the coin balance.</summary>
public class GameProgressCustomDebugger
{
    public const string CURRENT_LEVEL_KEY = "CurrentLevel";
    public const string CURRENT_AMOUNT_KEY = "CurrentAmount";
    public const string TITLE = "Game Progress";
    public const string LEVEL_ERROR = "The new level should be an integer";
    public const string AMOUNT_ERROR = "The new amount should be an integer";

    private Action? _refresh;
    private string _newLevelError = string.Empty;
    private string _newAmountError = string.Empty;

    public string NewLevelError => _newLevelError;

    public string NewAmountError => _newAmountError;

    public static int OrderIndex => 0;

    /// <summary>The page, top to bottom as the services' debug screen lays it out.</summary>
    public DebugPage CreatePage(Action? refresh = null)
    {
        // Each call replaces the callback for both setters; passing null leaves them without one.
        _refresh = refresh;
        return new DebugPage(TITLE, OrderIndex)
            .Input("Update the level", "New level", static () => ((GameRule.Current?.GetLevel() ?? 0) + 1).ToString(CultureInfo.InvariantCulture), SetLevel)
            .Warning(() => _newLevelError)
            .Separator(10f)
            .Space(20f)
            .Input("Update the coins amount", "New amount", static () => IncrementalCurrency.GetCurrency().ToString(CultureInfo.InvariantCulture), SetAmount)
            .Warning(() => _newAmountError);
    }

    /// <summary>Loads the one-based level <paramref name="_Text"/>.</summary>
    public void SetLevel(string _Text)
    {
        // Surrounding spaces and a leading sign parse; empty text, "2.5", "1,000" and values
        // beyond int take the error branch.
        if (int.TryParse(_Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            // Players count levels from one, the rule from zero: "3" loads index 2, which the
            // input's prefill shows as 3 again.
            GameRule.GetCurrent<VantorGameRule>()?.SetAndLoadPlayerLevel(level - 1);
            _newLevelError = string.Empty;
        }
        else
        {
            _newLevelError = LEVEL_ERROR;
        }
        // Runs after success and failure alike, since either may change the warning text.
        _refresh?.Invoke();
    }

    public void SetAmount(string _Text)
    {
        if (int.TryParse(_Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            IncrementalCurrency.SetCurrency(amount, -1);
            _newAmountError = string.Empty;
        }
        else
        {
            _newAmountError = AMOUNT_ERROR;
        }
        _refresh?.Invoke();
    }
}
