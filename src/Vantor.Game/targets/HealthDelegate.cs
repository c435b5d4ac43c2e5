namespace Vantor;

/// <summary>Carries the change of health actually applied.</summary>
public delegate void HealthDelegate(float _Value);
