/*
 * Fills the icon arrays for rewards, boosters and targets. They carry no keys, so an icon is known
 * only by its position, and one put in the middle shifts all that follow.
 */
using static Quorrel.Content.SwapArt;

namespace Quorrel.Content;

public sealed partial class SwapResources
{
    static void FillIcons(MyResources resources)
    {
        // The sprite is named by the enum's number but stored by its place among the sorted
        // values, so index and number agree only while the values run from 0 without gaps.
        resources.rewardProps = [.. Enum.GetValues<RewardTypees>().Select(type => Sprite.Named($"icons/reward-{(int)type}"))];
        resources.rewardAsBubble = BoosterLooks.BubblePictures();
        resources.targetSprites =
        [
            Layer("sand"), Layer("buried-icon"), Obstacle("octopus"), Obstacle("clownfish"),
            Obstacle("chest-1"), Device("berry-icon"), Obstacle("goldfish-item"), Obstacle("lifebuoy"),
        ];

        // The goal counters and the flights know these by position: five to a line.
        resources.R4SPrites =
        [
            Device("plate-icon"), Device("letter"), Device("safe-icon"), Device("flask-icon"), Device("basket-icon"),
            Device("berry-icon"), Obstacle("pearl-item"), Device("anchor"), Device("eel-face"), Device("bottle"),
            Obstacle("jellyfish"), Device("polyp"), Device("iron-eel-face"), Device("angler-icon"), Device("keg-icon"),
            Device("mine-icon"), Device("hold-icon"), Obstacle("crystal"), Device("sardine"), Device("crab"),
            Obstacle("seahorse"),
        ];
    }
}
