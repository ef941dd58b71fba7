namespace Quorrel.Content;

/// <summary>How a level or a pitch moves while a sound's progress goes from 0 to 1.</summary>
public delegate double Contour(double progress);
