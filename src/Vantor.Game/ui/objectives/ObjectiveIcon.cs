using Vantor.Engine;

namespace Vantor;

/// <summary>One objective counter icon: an uncompleted and a completed look.</summary>
public class ObjectiveIcon : Behaviour
{
    public GameObject? m_UncompletedObj;
    public GameObject? m_CompletedObj;

    public void SetCompleted(bool _IsCompleted)
    {
        m_UncompletedObj?.SetActive(!_IsCompleted);
        m_CompletedObj?.SetActive(_IsCompleted);
    }
}
