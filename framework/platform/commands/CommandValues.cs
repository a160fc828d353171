/*
 * Plain data holders for what the command server sends and for a score to be uploaded. Each
 * property reads and writes the public field beside it, so both always show the same value.
 * PimCommandDelegate chooses several of these types by command name, for example PimStringValue
 * for "time" and arrays of PimMail for "findMail". Nothing here checks a range or format, so code
 * that uses the values must do so.
 */
namespace Postcard.Framework;

/// <summary>An answer that is one whole number.</summary>
public sealed class PimIntValue : PimValue
{
    /// <summary>
    /// A new instance holds 0, so an answer that was never filled in looks the same as a real 0.
    /// </summary>
    public int mValue;

    public int Value { get => mValue; set => mValue = value; }
}

/// <summary>An answer that is one real number.</summary>
public sealed class PimFloatValue : PimValue
{
    public float mValue;

    public float Value { get => mValue; set => mValue = value; }
}

/// <summary>An answer that is one text.</summary>
public sealed class PimStringValue : PimValue
{
    /// <summary>
    /// Null until something is assigned, which keeps "no answer" apart from an empty text.
    /// </summary>
    public string? mValue;

    public string? Value { get => mValue; set => mValue = value; }
}

/// <summary>A numbered switch set by the server.</summary>
public sealed class PimCondition
{
    /// <summary>
    /// A whole number here, whereas mails, notices and ranking lines carry their ids as text.
    /// </summary>
    public int mId;
    public int mValue;

    public int Id { get => mId; set => mId = value; }
    public int Value { get => mValue; set => mValue = value; }
}

/// <summary>A letter in the player's mailbox.</summary>
public sealed class PimMail
{
    public string? mId;
    public int mType;
    public string? mContent;
    public string? mTitle;
    public string? mReward;
    /// <summary>
    /// Kept as text and not parsed here, unlike the date of PimNoticeData, which is a number; the
    /// two cannot be compared directly.
    /// </summary>
    public string? mDate;
    /// <summary>
    /// A number rather than a bool, so values other than 0 and 1 are stored as well.
    /// </summary>
    public int mReceive;

    public string? Id { get => mId; set => mId = value; }
    public int Type { get => mType; set => mType = value; }
    public string? Content { get => mContent; set => mContent = value; }
    public string? Title { get => mTitle; set => mTitle = value; }
    public string? Reward { get => mReward; set => mReward = value; }
    public string? Date { get => mDate; set => mDate = value; }
    public int Receive { get => mReceive; set => mReceive = value; }
}

/// <summary>An announcement to all players.</summary>
public sealed class PimNoticeData
{
    public string? mId;
    public string? mContent;
    public string? mReward;
    public long mDate;
    public int mIsReceive;
    public string? mSignature;

    public string? Id { get => mId; set => mId = value; }
    public string? Content { get => mContent; set => mContent = value; }
    public string? Reward { get => mReward; set => mReward = value; }
    public long Date { get => mDate; set => mDate = value; }
    public int IsReceive { get => mIsReceive; set => mIsReceive = value; }
    public string? Signature { get => mSignature; set => mSignature = value; }
}

/// <summary>One line of a ranking.</summary>
public sealed class PimRankingData
{
    public string? mId;
    /// <summary>
    /// Stored as given; it is not worked out from mScore and does not follow when the score
    /// changes.
    /// </summary>
    public int mOrder;
    public string? mIcon;
    public string? mName;
    public int mScore;
    public int mCrossId;

    public string? Id { get => mId; set => mId = value; }
    public int Order { get => mOrder; set => mOrder = value; }
    public string? Icon { get => mIcon; set => mIcon = value; }
    /// <summary>
    /// The one property here whose name differs from its field: NickName is stored in mName.
    /// </summary>
    public string? NickName { get => mName; set => mName = value; }
    public int Score { get => mScore; set => mScore = value; }
    public int CrossId { get => mCrossId; set => mCrossId = value; }
}

/// <summary>A score on its way to a ranking.</summary>
public sealed class UploadScoreData
{
    public int mScore;
    public int mCrossId;
    public int mType;

    /// <summary>
    /// Declaring the constructor below removes the implicit empty one, so this keeps creation
    /// without arguments possible.
    /// </summary>
    public UploadScoreData()
    {
    }

    /// <summary>
    /// The three arguments are all int, so a swapped pair still compiles. UploadScoreData(120, 3,
    /// 1) gives score 120, cross id 3 and type 1.
    /// </summary>
    public UploadScoreData(int score, int crossId, int type) => (mScore, mCrossId, mType) = (score, crossId, type);

    public int Score { get => mScore; set => mScore = value; }
    public int CrossId { get => mCrossId; set => mCrossId = value; }
    public int Type { get => mType; set => mType = value; }
}
