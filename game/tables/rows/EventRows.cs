/*
 * Holds the rows of the event, offer and task tables, whose columns other code can read but not
 * replace, since their setters are private. Nothing in these classes assigns a column, so a new
 * row starts with zeros, empty strings and empty arrays. The dated pack and the task category also
 * have numbered columns, such as PayId1 to PayId3, which GeneratePropertyArray gathers into
 * ColumnFamily fields. The Count and Get members read those fields, so the columns must be filled
 * first, GeneratePropertyArray run next, and only then may a lookup by number or index be made.
 */
namespace Postcard.Game;

/// <summary>The prices and the daily limit of the weekly challenge.</summary>
public sealed class PimChallengeInfoWeek : TableRow
{
    public int PayId { get; private set; }
    public int RefreshCostItem { get; private set; }
    public int RefreshCostNum { get; private set; }
    public int DiscountCostNum { get; private set; }
    public int DiscountNum { get; private set; }
    public int ChallengeNum { get; private set; }
}

/// <summary>The challenge rewards of a weekday, Monday being 1.</summary>
public sealed class PimChallengeInfoReward : TableRow
{
    /// <summary>
    /// Counting from Monday as 1 makes Sunday 7, while .NET's DayOfWeek gives Sunday 0; Monday to
    /// Saturday agree. A DayOfWeek therefore needs converting before it is matched with a row.
    /// </summary>
    public int FreeItem { get; private set; }
    public string FreeShowIcon { get; private set; } = "";
    public int FreeGoldNum { get; private set; }
    public int SpecialsItem { get; private set; }
    public string SpecialsShowIcon { get; private set; } = "";
    public int SpecialsGoldNum { get; private set; }
}

/// <summary>A dated pack: how many seconds it runs, its three tiers and its photo.</summary>
[Remarks]
public sealed class PimDatePackInfoMain : TableRow
{
    /// <summary>
    /// The three families are numbered by tier, so one number works across them: for tier 2,
    /// GetPayId(2), GetListReward(2) and GetListCount(2) lead to PayId2, ListReward2 and
    /// ListCount2. A new tier needs its column in all three.
    /// </summary>
    ColumnFamily<int> m_PayId;
    ColumnFamily<int[]> m_ListReward;
    ColumnFamily<int[]> m_ListCount;

    public int Time { get; private set; }
    public int PayId1 { get; private set; }
    public int[] ListReward1 { get; private set; } = [];
    public int[] ListCount1 { get; private set; } = [];
    public int PayId2 { get; private set; }
    public int[] ListReward2 { get; private set; } = [];
    public int[] ListCount2 { get; private set; } = [];
    public int PayId3 { get; private set; }
    public int[] ListReward3 { get; private set; } = [];
    public int[] ListCount3 { get; private set; } = [];
    public int PhotoId { get; private set; }

    public int PayIdCount => m_PayId.Count;
    public int GetPayId(int id) => m_PayId.Numbered(id);
    public int GetPayIdAt(int index) => m_PayId.At(index);

    public int ListRewardCount => m_ListReward.Count;
    public int[] GetListReward(int id) => m_ListReward.Numbered(id);
    public int[] GetListRewardAt(int index) => m_ListReward.At(index);

    /// <summary>
    /// This is the number of ListCount columns, 3, and not the number of entries in a tier's array,
    /// which is the Length of what GetListCount returns.
    /// </summary>
    public int ListCountCount => m_ListCount.Count;
    public int[] GetListCount(int id) => m_ListCount.Numbered(id);
    public int[] GetListCountAt(int index) => m_ListCount.At(index);

    protected override void GeneratePropertyArray()
    {
        // The families take the values that the properties hold at this moment. If this ran before
        // the columns were filled, they would keep zeros and empty arrays, and the lookups would
        // not follow PayId1 when it is set later.
        m_PayId = new("PayId", firstNumber: 1, [PayId1, PayId2, PayId3]);
        m_ListReward = new("ListReward", firstNumber: 1, [ListReward1, ListReward2, ListReward3]);
        m_ListCount = new("ListCount", firstNumber: 1, [ListCount1, ListCount2, ListCount3]);
    }
}

/// <summary>A holiday: the months of its season and the skin of its screens.</summary>
[Remarks]
public sealed class PimHolidayGiftMain : TableRow
{
    public int[] Time { get; private set; } = [];
    public string Banner { get; private set; } = "";
    public string BannerRes { get; private set; } = "";
    public string Module { get; private set; } = "";
    public string PopDecorationUI { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string IconUI { get; private set; } = "";
    public string PopTipsText { get; private set; } = "";
    public string PopTitleUI { get; private set; } = "";
    public string PopMaskUI { get; private set; } = "";
    public string PopCloseUI { get; private set; } = "";
    public string PopBuyUI { get; private set; } = "";
    public string PopTipsUI { get; private set; } = "";
    public string[] PopTipsColor { get; private set; } = [];
    public string RoleCloseUI { get; private set; } = "";
    public string RoleHeadBgUI { get; private set; } = "";
    public string RoleHeadBgLineUI { get; private set; } = "";
    public string RoleHeadRectUI { get; private set; } = "";
    public string RoleHeadSelectUI { get; private set; } = "";
    public string RolePhotoBgUI { get; private set; } = "";
    public string RoleBuyUI { get; private set; } = "";
    public string RolePhotoSelectRectUI { get; private set; } = "";
    public string RolePhotoSelectIconUI { get; private set; } = "";
    public string RoleHeadSelectParticle { get; private set; } = "";
    public string RolePhotoSelectParticle { get; private set; } = "";
    public string DecorationParticle { get; private set; } = "";
}

/// <summary>An animal of a holiday, whose photos are bought together.</summary>
[Remarks]
public sealed class PimHolidayGiftRole : TableRow
{
    public int HolidayId { get; private set; }
    public int PayId { get; private set; }
    /// <summary>
    /// Ties the role to its photos: PimHolidayGiftPhoto has a PhotoGroup too, and the photos of a
    /// role are those with the same number.
    /// </summary>
    public int PhotoGroup { get; private set; }
    public string HeadPic { get; private set; } = "";
    public string HeadRes { get; private set; } = "";
}

/// <summary>A card-pack theme and the photos that can be drawn from it.</summary>
[Remarks]
public sealed class PimPackInfoTheme : TableRow
{
    public string Name { get; private set; } = "";
    public int UnlockLevel { get; private set; }
    public int[] Cards { get; private set; } = [];
}

/// <summary>A task, with its target for each of the seven days.</summary>
[Remarks]
public sealed class PimTaskInfoCategory : TableRow
{
    ColumnFamily<int> m_Day;

    public int Key { get; private set; }
    public int ATask { get; private set; }
    public string Language { get; private set; } = "";
    public int Experience { get; private set; }
    public string Reward { get; private set; } = "";
    public int Day1 { get; private set; }
    public int Day2 { get; private set; }
    public int Day3 { get; private set; }
    public int Day4 { get; private set; }
    public int Day5 { get; private set; }
    public int Day6 { get; private set; }
    public int Day7 { get; private set; }

    public int DayCount => m_Day.Count;
    public int GetDay(int id) => m_Day.Numbered(id);
    public int GetDayAt(int index) => m_Day.At(index);

    protected override void GeneratePropertyArray()
    {
        // The order of the list gives each column its number: starting from 1, Day1 is GetDay(1)
        // and GetDayAt(0), Day7 is GetDay(7) and GetDayAt(6). Swapping two entries would silently
        // swap two days' targets.
        m_Day = new("Day", firstNumber: 1, [Day1, Day2, Day3, Day4, Day5, Day6, Day7]);
    }
}

/// <summary>A chest on the experience ladder of the tasks.</summary>
[Remarks]
public sealed class PimTaskInfoMileStone : TableRow
{
    public int AExperience { get; private set; }
    public int Experience { get; private set; }
    /// <summary>
    /// Both reward columns stay text here, unlike the integer arrays of the dated pack, so the
    /// reader of a row has to take them apart.
    /// </summary>
    public string RewardList { get; private set; } = "";
    public string RewardNum { get; private set; } = "";
}

/// <summary>A stage of the win-streak chest.</summary>
[Remarks]
public sealed class PimTreasureInfo : TableRow
{
    public int RequireKeys { get; private set; }
    public string ChestIcon { get; private set; } = "";
    public string RewardList { get; private set; } = "";
    public string RewardNum { get; private set; } = "";
}
