namespace Quorrel.Content;

/// <summary>Some bars of a <see cref="Tune"/>.</summary>
/// <param name="Lead">What plays the melody.</param>
/// <param name="Chords">Bars between "|". A bar holds the roots of one or two of the key's own triads: "D" is D minor.</param>
/// <param name="Melody">Quavers between spaces: a note, "-" to hold it, or "." for a rest. Bar lines are ignored.</param>
/// <param name="Ripple">What ripples through the chords behind the melody, if anything does.</param>
sealed record Verse(Instrument Lead, string Chords, string Melody, Instrument? Ripple = null);
