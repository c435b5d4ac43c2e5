using Vantor.Engine;

namespace Vantor;

/// <summary>The spawner controller's helper point was shown or hidden.</summary>
public delegate void HelperVisibilityChanged(SpawnerController _Sender, Transform _Helper, bool _IsHelperVisible);
