/*
 * Holds what one deal needs to know about itself and works out where its board lies on the screen.
 * FillData picks the level's row and resets counters, and ParseLevel then turns that row into
 * cards and draws the special ones, so FillData has to run first. The geometry starts from
 * InitGameViewRect, which measures the free area between the margins; the board's scale, its
 * position and the height left for the columns derive from that area. Card positions are in board
 * units, measured from the board's top-left corner with y falling downward.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>The level, the counters and the board geometry of the deal on the table.</summary>
public sealed class RuxGameLogicData : EntityData
{
    public const int Columns = 7;
    /// <summary>
    /// Seven cards side by side have six gaps between them.
    /// </summary>
    public const float BoardWidth = Columns * NormalizeCardWidth + (Columns - 1) * NormalizeCardIntervalX;
    /// <summary>
    /// Positions are card centres, so the top row lies half a card below the board's upper edge.
    /// </summary>
    const float TopRowY = -NormalizeCardHeight / 2;
    const float TableauY = TopRowY - NormalizeCardHeight - NormalizeCardIntervalY;
    const float HeightBesideFan = 2 * NormalizeCardHeight + NormalizeCardIntervalY;

    public readonly List<int> TriggerChangeCardIds = [];
    public readonly List<int> ChangeCardIds = [];
    public RuxGameData GameData;
    public int LevelId;
    public PimLevelInfo? LevelInfoConfig;
    public bool MutipleStage;
    public int CurStage;
    public int MaxStage;
    public int LimitTime;
    public float UseTime;
    public int Score;
    public int Moves;
    public bool Draw3;
    public Vector2 ViewRect;
    public Vector2 CenterPos;
    public float DisplayAreaMaxHeight;

    public RuxGameLogicData(RuxGameData gameData, int typeId) : base(typeId)
    {
        GameData = gameData;
        InitGameViewRect();
    }

    public bool IsLimitTime => LimitTime > 0;

    /// <summary>
    /// CurStage counts from 0: with a MaxStage of 3, stages 0 and 1 have a successor and stage 2 is
    /// the last.
    /// </summary>
    public bool HasStagesLeft => MutipleStage && CurStage + 1 < MaxStage;

    /// <summary>Chooses the level's row and starts its counters afresh.</summary>
    public void FillData()
    {
        LevelInfoConfig = ChooseLevel();
        LevelId = LevelInfoConfig?.Id ?? GameData.LevelId;
        LimitTime = LevelInfoConfig?.Time ?? 0;
        Moves = 0;
        UseTime = 0;
        // The setting says the opposite, one card at a time, and counts as true when missing, so
        // the default is not to draw three.
        Draw3 = !PimGameEntryBase.Setting.GetBool(RuxConstant.Setting.IsOneCardSet, true);
    }

    PimLevelInfo? ChooseLevel()
    {
        var levels = PimGameEntryBase.DataTable.Get<PimLevelInfo>();
        // Three sources are tried in turn: the custom level, the game's own level id, then a
        // random row of the game type. If that type has no rows the result is null, and FillData
        // falls back on the game's level id with no time limit.
        var custom = PimGameEntryBase.DataNode.GetInt32Value(RuxConstant.DataNote.CustomLevelId, 0);
        if (custom > 0 && levels.Find(custom) is { } chosen)
        {
            GameData.BackTrack = false;
            return chosen;
        }
        // Stages of a ShowTime game are consecutive rows: level 40 at stage 2 reads row 42.
        var id = GameData.LevelId + (GameData.GameType == RuxGameType.ShowTime ? CurStage : 0);
        if (id > 0 && levels.Find(id) is { } row) return row;

        var last = PimGameEntryBase.DataNode.GetInt32Value(RuxConstant.DataNote.LastLevelId, 0);
        var rows = levels.Where(level => level.Type == (int)GameData.GameType).ToList();
        // The last level played is left out only when another remains, so a type with a single row
        // can still be dealt.
        if (rows.Count > 1) rows.RemoveAll(level => level.Id == last);
        return rows.Count == 0 ? null : rows[PimMath.RandomRange(0, rows.Count)];
    }

    /// <summary>The level's cards, the first to be dealt last; null unless the row holds each of the 52 once.</summary>
    public List<CardItemData>? ParseLevel()
    {
        TriggerChangeCardIds.Clear();
        ChangeCardIds.Clear();
        // Text that is no number becomes 0, which lies outside the expected range of ids, so the
        // comparison below rejects the row, as it does for a duplicate or missing card.
        var ids = (LevelInfoConfig?.Value ?? "").Split(',').Select(text => int.TryParse(text, out var id) ? id : 0).ToArray();
        if (!ids.Order().SequenceEqual(Enumerable.Range(1, CardIds.Count))) return null;
        ChooseSpecialCards(ids);
        return [.. Enumerable.Reverse(ids).Select(CardItemData.FaceDown)];
    }

    void ChooseSpecialCards(int[] ids)
    {
        var wanted = GameData.GameType switch { RuxGameType.Change => 3, RuxGameType.Newbie => 2, _ => 0 };
        // Column c starts at index c(c+1)/2 and its first c cards lie face down. Column 3 starts
        // at 6 and gives indexes 6 to 8, leaving out its face-up card at 9. In all that makes 21
        // candidates, far more than the three wanted at most.
        var faceDown =
            Enumerable.Range(0, Columns).SelectMany(column => ids.Skip(column * (column + 1) / 2).Take(column)).ToList();
        while (TriggerChangeCardIds.Count < wanted)
        {
            var card = faceDown[PimMath.RandomRange(0, faceDown.Count)];
            // Removing the chosen card keeps the picks distinct.
            faceDown.Remove(card);
            TriggerChangeCardIds.Add(card);
        }
    }

    public void ClearCacheLevelId()
    {
        if (PimGameEntryBase.DataNode.GetInt32Value(RuxConstant.DataNote.CustomLevelId, 0) != 0)
            PimGameEntryBase.DataNode.SetInt32Value(RuxConstant.DataNote.CustomLevelId, 0);
    }

    public void InitGameViewRect()
    {
        var half = Stage.Size / 2;
        // The stage's origin is its centre, so edges are half a size away, moved inward by the
        // margins and then divided into board units.
        var bottomLeft = new Vector2(SideViewWidth - half.X, BottomViewHeight - half.Y) / Stage.UnitsPerBoardUnit;
        var topRight =
            new Vector2(half.X - SideViewWidth, half.Y - TopViewHeight - Utils.GetBangsHeight()) / Stage.UnitsPerBoardUnit;
        ViewRect = topRight - bottomLeft;
        CenterPos = (topRight + bottomLeft) / 2;
    }

    public float GetGameNodeScale()
    {
        // The board shrinks to fit a narrow area but is never enlarged. Asking for the scale also
        // updates DisplayAreaMaxHeight, which depends on it.
        var scale = Math.Min(1, ViewRect.X / BoardWidth);
        CalDisplayAreaMaxHeight(scale);
        return scale;
    }

    /// <summary>
    /// Dividing by the scale turns the area's height into the board's own units: at a scale of 0.5
    /// twice as many of them fit.
    /// </summary>
    public void CalDisplayAreaMaxHeight(float scale) => DisplayAreaMaxHeight = ViewRect.Y / scale - HeightBesideFan;

    /// <summary>The board's top-left corner: it hangs, centred, from the top of its area.</summary>
    public Vector2 GetGameNodePos() => CenterPos + new Vector2(-Math.Min(ViewRect.X, BoardWidth), ViewRect.Y) / 2;

    public Vector2 GetRootCardPosition(RuxCardType type, int index = 0)
    {
        var leftHand = PimGameEntryBase.Setting.GetBool(RuxConstant.Setting.LeftHandSet, false);
        return type switch
        {
            RuxCardType.Tableu => new(ColumnX(index), TableauY),
            RuxCardType.Foundation => new(ColumnX(index), TopRowY),
            RuxCardType.StackArea => new(ColumnX(Columns - 1), TopRowY),
            // The waste always fans to the left, so beside a stock on the left it needs a column more.
            RuxCardType.StackArea_Open => new(ColumnX(Columns - (leftHand ? 3 : 2)), TopRowY),
            _ => Vector2.Zero,
        };

        // Left-hand mode reverses the columns: intervals aside, column 0 moves from 0.5 to 6.5
        // card widths, and column 6, the stock's, from 6.5 to 0.5.
        float ColumnX(int column) => leftHand
            ? (Columns - column - 0.5f) * NormalizeCardWidth + NormalizeCardIntervalX * (Columns - column)
            : (column + 0.5f) * NormalizeCardWidth + NormalizeCardIntervalX * column;
    }

    public override void Clear()
    {
        base.Clear();
        TriggerChangeCardIds.Clear();
        ChangeCardIds.Clear();
        MutipleStage = false;
        CurStage = MaxStage = LimitTime = 0;
        UseTime = 0;
    }
}
