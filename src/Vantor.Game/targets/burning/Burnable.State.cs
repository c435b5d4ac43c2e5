/*
 * Names the stages that Burnable's transitions and burn routine check.
 */
namespace Vantor;

public partial class Burnable
{
    public enum State
    {
        NotBurning = 0,
        Burning = 1,
        Burned = 2,
    }
}
