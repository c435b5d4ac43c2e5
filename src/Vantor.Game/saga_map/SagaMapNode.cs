/*
 * Turns one state into visuals: it switches three optional objects and, if there is an animator,
 * three bool parameters. SagaMapSection calls Setup for each of its nodes, and SagaMapController
 * calls it again during the reveal, first with Locked and then with Active. The animator and the
 * parameter hashes are resolved on the first Setup and reused afterwards.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>One level on the saga map: shows its locked, active or completed look.</summary>
public class SagaMapNode : Behaviour
{
    public enum State
    {
        Locked = 0,
        Active = 1,
        Completed = 2,
    }

    public Text[] m_TextObjs = [];

    public GameObject? m_LockedStateObj;

    public GameObject? m_ActiveStateObj;

    public GameObject? m_CompletedStateObj;

    public string m_LockedParameter = "Locked";

    public string m_ActiveParameter = "Active";

    public string m_CompletedParameter = "Completed";

    public Animator? m_Animator;

    private int m_LockedHash;
    private int m_ActiveHash;
    private int m_CompletedHash;
    /// <summary>
    /// Null until the first lookup; after that the answer is fixed, even when no animator was
    /// found.
    /// </summary>
    private bool? m_HasAnimator;

    /// <summary>The node's index in its section.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Shows the node in <paramref name="_State"/>; the label is not shown by the node itself.</summary>
    public virtual void Setup(string _Label, State _State, int _Index)
    {
        Index = _Index;
        m_LockedStateObj?.SetActive(_State == State.Locked);
        m_ActiveStateObj?.SetActive(_State == State.Active);
        m_CompletedStateObj?.SetActive(_State == State.Completed);
        if (!HasAnimator())
        {
            return;
        }
        // The three comparisons exclude each other, so setting all of them clears the previous
        // state's flag.
        m_Animator!.SetBool(m_LockedHash, _State == State.Locked);
        m_Animator.SetBool(m_ActiveHash, _State == State.Active);
        m_Animator.SetBool(m_CompletedHash, _State == State.Completed);
    }

    private bool HasAnimator()
    {
        if (m_HasAnimator is null)
        {
            m_Animator ??= GetComponent<Animator>();
            m_HasAnimator = m_Animator is not null;
            // Hashed once, so changing a parameter name after the first Setup has no effect.
            m_LockedHash = Animator.StringToHash(m_LockedParameter);
            m_ActiveHash = Animator.StringToHash(m_ActiveParameter);
            m_CompletedHash = Animator.StringToHash(m_CompletedParameter);
        }
        return m_HasAnimator.Value;
    }
}
