namespace Quorrel.Game;

// For the piece grid (SwapBoard.PieceGrid): the record of what a piece is.
public sealed partial class Obj
{
    /// <summary>
    /// What a piece is. Every placement makes a new record, so a different record means that the object was reused.
    /// </summary>
    public sealed class Data
    {
        public const int LastColourType = 5, ColourBombType = 6;

        /// <summary>The type of a special that no match made, and which therefore has no colour.</summary>
        public const int GivenSpecialType = 100;

        /// <summary>The piece table's type: the six colours, the colour bomb, then obstacles and items.</summary>
        public int type { get; set; }

        /// <summary>It is a jellyfish, which rises in quiet moves; its hop is pending.</summary>
        public bool qw, qwTiao;

        /// <summary>The goal that its removal counts for.</summary>
        public string clearkey = "";

        public string key = "";

        /// <summary>A reservation outlasts the end of a movement, and nothing brings a destroyed piece back.</summary>
        public ObjState objState
        {
            get => state;
            set
            {
                if (state != ObjState.RemoveOK && !(state == ObjState.WaitRemove && value == ObjState.None))
                    state = value;
            }
        }

        /// <summary>A plane that a colour bomb made.</summary>
        public bool CXSKILL;

        public Cell pos;
        public SkillType skillType;

        /// <summary>A colour bomb that is already queued to fire.</summary>
        public bool isAddQueueC;

        /// <summary>The portal exit that it is being carried to.</summary>
        public Cell portalPos = Cell.None;

        /// <summary>The number of the removal that took it.</summary>
        public string removeStr = "";

        /// <summary>A special's identity, by which obstacles count one hit for each activation.</summary>
        public string skillid = "";

        /// <summary>Not yet placed, so it cannot fall.</summary>
        public bool buildNotDrop = true;

        /// <summary>Its own sorting order and the tutorial's; the larger one shows.</summary>
        public int defOrderLayer = BoardOrder.NotHighlighted, guideOrderLayer = BoardOrder.NotHighlighted;

        /// <summary>When the cover over a sand dollar was last hit, in milliseconds.</summary>
        public double jdremovetime;

        /// <summary>It may fall; it may slide diagonally.</summary>
        public bool drop = true, drop2 = true;

        /// <summary>It is hit by a match beside it; by specials; by specials beside it.</summary>
        public bool b_ByGroundRemove, b_RemoveBySkill, b_RemoveByGroundSkill;

        /// <summary>It may be swapped.</summary>
        public bool b_Change;

        /// <summary>It may be destroyed.</summary>
        public bool can_Des = true;

        /// <summary>It is being carried through a portal.</summary>
        public bool portalDropIng;

        /// <summary>It is sliding into a special that is being made.</summary>
        public bool changeSkillMove;

        /// <summary>False for a new piece until its first fall ends.</summary>
        public bool enterGame = true;

        /// <summary>The portal exits that it has come out of since it was last swapped.</summary>
        public List<Cell> portalEnds = [];

        /// <summary>It has one of the six colours, as plain pieces and the specials made by matches do.</summary>
        public bool HasColour => type <= LastColourType;

        ObjState state;

        /// <summary>Puts the piece at rest even if it was reserved.</summary>
        public void Release() => state = state == ObjState.RemoveOK ? state : ObjState.None;
    }
}
