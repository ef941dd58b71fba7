namespace Quorrel.Game;

/// <summary>Ties something on a page to the pager around it.</summary>
public abstract class PagerLink : Component
{
    /// <summary>The outer scroll area.</summary>
    public ScrollView anotherScrollRect = null!;

    /// <summary>The pager that drives the outer scroll area; it handles drags.</summary>
    public LevelScrollView anotherLevelScrollView = null!;

    public void CloseLevelScroll() => anotherScrollRect.Enabled = anotherLevelScrollView.Enabled = false;

    public void OpenLevelScroll() => anotherScrollRect.Enabled = anotherLevelScrollView.Enabled = true;
}
