namespace Vantor;

/// <summary>A level started its end sequence, won (true) or lost.</summary>
public delegate void EndingGameHandler(VantorGameRule _GameRule, bool _IsSuccess);
