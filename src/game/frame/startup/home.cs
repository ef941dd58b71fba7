namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>A start button for a title: the day's first press leads to the board, later ones to the lobby.</summary>
public sealed class home : Component
{
    public void click()
    {
        if (UserDataes.DB_InitInGame)
        {
            LevelSceneUI.isLoadInThis = true;
            Transition.LoadLevel(SceneType.QuorrelMap);
            return;
        }
        UserDataes.DB_InitInGame = true;
        Transition.LoadLevel(SceneType.HollinGameBubble);
    }
}
