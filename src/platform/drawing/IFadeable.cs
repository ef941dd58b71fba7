/*
 * Lets one graphic or a whole group fade alike.
 */
namespace Quorrel.Platform;

public interface IFadeable
{
    float Alpha { get; set; }
}
