using Vantor.Engine;

namespace Vantor.Content.Saga;

/// <summary>The colours of one saga map backdrop: its land, the water across it, the bumps dotted over it and their tops.</summary>
public readonly record struct SagaBackdropTheme(string Name, Color Land, Color Water, Color Bumps, Color Tops, bool Peaks);
