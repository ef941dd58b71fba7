namespace Quorrel.Content;

/// <summary>Plays one note. A struck instrument takes the seconds as the time that it rings.</summary>
public delegate Waveform Instrument(double hertz, double seconds);
