namespace Game.Services.Visuals;

/// <summary>The colours of a selection ring.</summary>
public enum CircleColor { Gray = 0, Green = 1, Red = 2, Yellow = 3 }
