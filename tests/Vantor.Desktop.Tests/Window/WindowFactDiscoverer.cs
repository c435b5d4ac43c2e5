/*
 * Yields no test cases, not skipped ones, when there is no display. WindowFactAttribute names this
 * class in a string, so a rename must change both.
 */
using Vantor.Desktop;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantor.Desktop.Tests;

/// <summary>Finds window tests only where a window can open.</summary>
public sealed class WindowFactDiscoverer(IMessageSink diagnosticMessageSink) : FactDiscoverer(diagnosticMessageSink)
{
    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        DisplayCheck.HasDisplay() ? base.Discover(discoveryOptions, testMethod, factAttribute) : [];
}
