/*
 * Tabulates how MsaaChoice.Decide weighs an explicit wish, the environment and the presence of a
 * GPU. The environment is passed in as a lookup function, so no real variables are touched.
 */
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

public sealed class MsaaChoiceTests
{
    [Theory]
    [InlineData(null, "", true, true)]
    [InlineData(null, "CI=true", true, false)]
    [InlineData(null, "CI=0", true, true)]
    [InlineData(null, "LIBGL_ALWAYS_SOFTWARE=1", true, false)]
    [InlineData(null, "GALLIUM_DRIVER=llvmpipe", true, false)]
    [InlineData(null, "GALLIUM_DRIVER=radeonsi", true, true)]
    [InlineData(null, "", false, false)]
    [InlineData(true, "CI=true", false, true)]
    [InlineData(false, "", true, false)]
    public void Multisampling_is_on_unless_asked_otherwise_or_the_renderer_looks_like_software(bool? asked, string environment, bool hasGpu, bool expected)
    {
        // Holds at most one NAME=value pair; other names look up as null, like an unset variable.
        // "CI=0" becomes CI with value 0, which must not count as a CI machine.
        var variables = environment.Length == 0 ? new Dictionary<string, string>() : new Dictionary<string, string> { [environment.Split('=')[0]] = environment.Split('=')[1] };

        Assert.Equal(expected, MsaaChoice.Decide(asked, name => variables.GetValueOrDefault(name), hasGpu));
    }
}
