/*
 * Holds the rows of the story, makeover and showtime tables, which are columns with private
 * setters that nothing in these classes assigns. A story step also groups its numbered columns
 * into ColumnFamily fields, which GeneratePropertyArray builds from the values the columns have at
 * that moment. It must therefore run after the columns are filled and before the Count and Get
 * members of the step are used.
 */
namespace Postcard.Game;

/// <summary>A story guide, its chapters and how it is unlocked.</summary>
public sealed class PimJourneyActor201 : TableRow
{
    public int ABType { get; private set; }
    public int PhotoShow { get; private set; }
    public int[] PhotoReward { get; private set; } = [];
    public int[] PhotoUnlock { get; private set; } = [];
    public string InfoA { get; private set; } = "";
    public string InfoB { get; private set; } = "";
    public int UnlockType { get; private set; }
    public int Price { get; private set; }
    public int AdCount { get; private set; }
    public int UnlimitGiftId { get; private set; }
    public string ActorBGM { get; private set; } = "";
    public string ActorBGMURL { get; private set; } = "";
}

/// <summary>A step of a story chapter: a photo, a line and up to two choices.</summary>
public sealed class PimJourneyStory201 : TableRow
{
    /// <summary>
    /// StoryFor and StoryChoose share their numbering, so GetStoryFor(2) belongs with
    /// GetStoryChoose(2).
    /// </summary>
    ColumnFamily<int> m_StoryFor;
    ColumnFamily<string> m_StoryMP;
    ColumnFamily<string> m_StoryChoose;

    public int StoryRes { get; private set; }
    public int PhotoReward { get; private set; }
    public int StoryNum { get; private set; }
    public int UnlockPrice { get; private set; }
    public int UnlockADNum { get; private set; }
    public int StoryFor1 { get; private set; }
    public int StoryFor2 { get; private set; }
    public string StoryMP3 { get; private set; } = "";
    public string StoryMP3URL { get; private set; } = "";
    public string StoryTalk { get; private set; } = "";
    public string StoryChoose1 { get; private set; } = "";
    public string StoryChoose2 { get; private set; } = "";

    public int StoryForCount => m_StoryFor.Count;
    public int GetStoryFor(int id) => m_StoryFor.Numbered(id);
    public int GetStoryForAt(int index) => m_StoryFor.At(index);

    public int StoryMPCount => m_StoryMP.Count;
    public string GetStoryMP(int id) => m_StoryMP.Numbered(id);
    public string GetStoryMPAt(int index) => m_StoryMP.At(index);

    public int StoryChooseCount => m_StoryChoose.Count;
    public string GetStoryChoose(int id) => m_StoryChoose.Numbered(id);
    public string GetStoryChooseAt(int index) => m_StoryChoose.At(index);

    protected override void GeneratePropertyArray()
    {
        m_StoryFor = new("StoryFor", firstNumber: 1, [StoryFor1, StoryFor2]);
        // The 3 is part of the column's name, not a count. The family has one member and its
        // numbering starts at 3, so StoryMPCount is 1, GetStoryMP(3) and GetStoryMPAt(0) both give
        // StoryMP3, and a loop over numbers from 1 to StoryMPCount would miss it. StoryMP3URL is
        // outside the family.
        m_StoryMP = new("StoryMP", firstNumber: 3, [StoryMP3]);
        m_StoryChoose = new("StoryChoose", firstNumber: 1, [StoryChoose1, StoryChoose2]);
    }
}

/// <summary>A makeover chapter and its photos in the order of their reveal.</summary>
public sealed class PimChangeInfoMain : TableRow
{
    public int UnlockLv_A { get; private set; }
    public int UnlockLv_B { get; private set; }
    public string HeadPic { get; private set; } = "";
    public string HeadRes { get; private set; } = "";
    public int[] Photos { get; private set; } = [];
}

/// <summary>A showtime chapter, with one photo for each stage.</summary>
[Remarks]
public sealed class PimShowInfoMain : TableRow
{
    /// <summary>
    /// A photo's position in the array stands for its stage, so sorting or dropping entries would
    /// move photos to other stages.
    /// </summary>
    public int[] PhotoList { get; private set; } = [];
    public int OpenLevel { get; private set; }
    public int Unlock { get; private set; }
    public int UnlockParam { get; private set; }
}
