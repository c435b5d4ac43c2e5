namespace Vantor.Desktop.Tests;

/// <summary>Every test class that draws shares the one window a process may have.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
