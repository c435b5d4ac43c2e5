using System.Globalization;

namespace FXPooling;

/// <summary>What the effect and trail pools share: a template that may be missing, and a stack made on first use.</summary>
/// <typeparam name="T">What the pool hands out.</typeparam>
[Serializable]
public abstract class TemplatePool<T> where T : class
{
    private const string POOL_NAME_FORMAT = "{0}_Pool";

    private protected Stack<T>? m_Pool;
    private protected bool m_HasTemplate;

    public bool IsInitialized { get; private protected set; }

    /// <summary>Whether the pool has a template to spawn, initialising it when needed.</summary>
    public bool HasTemplate
    {
        get
        {
            Init();
            return m_HasTemplate;
        }
    }

    /// <summary>Instances waiting on the stack, for checks.</summary>
    public int CountInactive => m_Pool?.Count ?? 0;

    public abstract void Init();

    /// <summary>The name of the object that holds the instances of <paramref name="_TemplateName"/>.</summary>
    protected static string PoolName(string _TemplateName) => string.Format(CultureInfo.InvariantCulture, POOL_NAME_FORMAT, _TemplateName);
}
