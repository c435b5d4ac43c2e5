using Vantor.Engine;

namespace Vantor;

/// <summary>The label over the building being filled: the base currency it still needs.</summary>
public class BaseRequiredAmountNode : Behaviour
{
    private const string AMOUNT_FORMAT = "{0}";

    public Text? m_AmountText;

    private readonly FormattedText m_Format = new(AMOUNT_FORMAT);

    public void Refresh(int _Amount)
    {
        if (m_AmountText is not null)
        {
            m_Format.Write(m_AmountText, _Amount);
        }
    }
}
