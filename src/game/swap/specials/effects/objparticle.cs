namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The pooled pop of a coloured piece.</summary>
public sealed class objparticle : fxLayer
{
    public void InitColor(SkillColor colour) => ShowIndex((int)colour);
}
