/*
 * Holds plain progress values, which RuxPlayerService loads, changes and saves as one record. Each
 * property reads and writes its public field with no check; it is the service that replaces a
 * level of 0 with the first level when it is asked for.
 */
namespace Postcard.Game;

/// <summary>The player's progress: the next level of every kind of game. A level of 0 is not set yet.</summary>
public sealed class RuxUserData
{
    public int mLevel;
    public int mChallengeLevel;
    public int mChangeLevel;
    public int mLoopPackLevel;
    public int mShowtimeLevel;
    public int mDatePackLevel;
    /// <summary>
    /// Unix milliseconds of the first login; 0 until then.
    /// </summary>
    public long mCreateTime;
    public bool mNewbieFinish;

    public int Level { get => mLevel; set => mLevel = value; }

    public int ChallengeLevel { get => mChallengeLevel; set => mChallengeLevel = value; }

    public int ChangeLevel { get => mChangeLevel; set => mChangeLevel = value; }

    public int LoopPackLevel { get => mLoopPackLevel; set => mLoopPackLevel = value; }

    public int ShowtimeLevel { get => mShowtimeLevel; set => mShowtimeLevel = value; }

    public int DatePackLevel { get => mDatePackLevel; set => mDatePackLevel = value; }

    public long CreateTime { get => mCreateTime; set => mCreateTime = value; }

    public bool NewbieFinish { get => mNewbieFinish; set => mNewbieFinish = value; }
}
