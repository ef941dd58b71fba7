/*
 * Compares the letters used in level sources with the game's bubble tables and pictures, then
 * loads levels 1 to 100 and checks their goals. Both tests need a game in its scene, since they
 * read the LevelManager, DataBubble and ResManage instances.
 */
using Quorrel.Bake;

namespace Quorrel.Tests.Bubble;

public class BubbleContentTests
{
    [Fact]
    public void The_letters_of_level_sources_agree_with_the_kind_tables_and_pictures()
    {
        using var game = TestGame.InScene();

        foreach (var letter in BubbleLetter.All.Values.Except([BubbleLetter.AnyColour]))
        {
            string key = LevelManager.Instance.getNewKey($"{letter.Code}");
            int type = Cell(key, BubbleType.type);

            // Types 1 to 5 are colours and index Colours from zero; a higher type must have no
            // colour.
            Assert.Equal(letter.Colour, type <= 5 ? BubbleLetter.Colours[type - 1] : null);
            Assert.Equal(letter.IsFish, Cell(key, BubbleType.attributes) == 100);
            // The img column counts from 1, hence the - 1.
            Assert.Equal($"bubble/kinds/{DataBubble.Instance.GetContentByKeyAndType(key, BubbleType.resname)}",
                ResManage.Instance!.bubbles[Cell(key, BubbleType.img) - 1].Name);
        }

        static int Cell(string key, BubbleType column) => int.Parse(DataBubble.Instance.GetContentByKeyAndType(key, column));
    }

    [Fact]
    public void Every_packaged_level_loads_with_a_goal_that_its_bubbles_can_meet()
    {
        using var game = TestGame.InScene();
        var loaded = LevelManager.Instance;

        for (int level = 1; level <= 100; level++)
        {
            // LoadLevelData takes no argument, so the level is selected first.
            UserDataes.DB_SelectLevel = level;

            Assert.True(loaded.LoadLevelData());
            // count2 chooses the goal: up to all bubbles, or only up to those with i == 0.
            if (loaded.count2)
                Assert.InRange(loaded.iLevelCount2, 1, loaded.LTbubble.Count);
            else
                Assert.InRange(loaded.iLevelCount, 1, loaded.LTbubble.Count(bubble => bubble.i == 0));
            // Once the first "@" appears nothing else may follow, so these entries form the tail
            // of the list.
            Assert.DoesNotContain(loaded.LTbubble.SkipWhile(bubble => bubble.key != "@"), bubble => bubble.key != "@");
        }
    }
}
