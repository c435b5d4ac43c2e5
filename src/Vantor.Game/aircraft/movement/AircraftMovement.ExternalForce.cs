using System.Numerics;

namespace Vantor;

public partial class AircraftMovement
{
    /// <summary>A push added to the flight every physics step, keyed by the object that applies it.</summary>
    public struct ExternalForce
    {
        public object m_Applier;
        public Vector3 m_Force;

        public ExternalForce(object _Applier, Vector3 _Force)
        {
            m_Applier = _Applier;
            m_Force = _Force;
        }

        public void SetForce(Vector3 _Force) => m_Force = _Force;
    }
}
