/*
 * Models a configuration entry as a kind plus one slot per possible value, of which the
 * constructor fills the slot that belongs to the kind. Reading a slot of another kind raises no
 * error and gives that slot's empty value. The value properties do not touch the kind, whereas
 * setting Type clears the slots, so Type has to be set before the value.
 */
namespace Postcard.Framework;

/// <summary>
/// PimConfigComponent.Read parses these names from the configuration, so renaming one breaks files
/// that use it.
/// </summary>
public enum PimLoadType { Text, Bytes, OnlyTextInEditor, Json }

/// <summary>One typed entry of the configuration.</summary>
public class PimGroup
{
    /// <summary>
    /// String comes first and so has the value 0, which makes it the kind of an entry built without
    /// arguments.
    /// </summary>
    public enum DataType { String, Font, Sprite, Int, Bool, Vector3, Float, GamObject }

    public string m_Name = "";
    /// <summary>
    /// Writing this field directly skips the clearing that the Type property does.
    /// </summary>
    public DataType m_Type;
    public string m_Tooltip = "";
    public Font? mFontValue;
    public Sprite? mSpriteValue;
    public string mStrValue = "";
    public int mIntValue;
    public bool mBoolValue;
    public Vector3 mVec3Value;
    public float mFloatValue;
    public Node? mGameObjcet;
    public int mDataStatus;

    public PimGroup() { }

    /// <summary>
    /// For example, kind Int with the value 3 sets mIntValue to 3 and leaves mFloatValue at 0.
    /// </summary>
    public PimGroup(DataType type, string name, object? value, string tooltip = "")
    {
        (Type, m_Name, m_Tooltip) = (type, name, tooltip);
        switch (type)
        {
            case DataType.String: mStrValue = value?.ToString() ?? ""; break;
            // An object of another type becomes null here, while the casts below throw.
            case DataType.Font: mFontValue = value as Font; break;
            case DataType.Sprite: mSpriteValue = value as Sprite; break;
            // Unboxing needs the exact type: a boxed long throws instead of being converted, and
            // so does null.
            case DataType.Int: mIntValue = (int)value!; break;
            case DataType.Bool: mBoolValue = (bool)value!; break;
            case DataType.Vector3: mVec3Value = (Vector3)value!; break;
            case DataType.Float: mFloatValue = (float)value!; break;
            case DataType.GamObject: mGameObjcet = (Node?)value; break;
        }
    }

    /// <summary>Setting the kind empties every value but the text.</summary>
    public DataType Type
    {
        get => m_Type;
        // Clears even when the new kind equals the old one.
        set
        {
            m_Type = value;
            (mFontValue, mSpriteValue, mGameObjcet) = (null, null, null);
            (mIntValue, mBoolValue, mVec3Value, mFloatValue) = (0, false, Vector3.Zero, 0);
        }
    }

    public string Name { get => m_Name; set => m_Name = value; }

    public string Tooltip { get => m_Tooltip; set => m_Tooltip = value; }

    public Font? Font { get => mFontValue; set => mFontValue = value; }

    public Sprite? Sprite { get => mSpriteValue; set => mSpriteValue = value; }

    public string StrValue { get => mStrValue; set => mStrValue = value; }

    public int Int { get => mIntValue; set => mIntValue = value; }

    public bool Bool { get => mBoolValue; set => mBoolValue = value; }

    public Vector3 Vector3 { get => mVec3Value; set => mVec3Value = value; }

    public float Float { get => mFloatValue; set => mFloatValue = value; }

    public int DataStatus { get => mDataStatus; set => mDataStatus = value; }

    public Node? GamObject { get => mGameObjcet; set => mGameObjcet = value; }
}

public class PimGroupDictionary : PimSerializableDictionary<string, PimGroup>;

public class PimStringDictionary : PimSerializableDictionary<string, string>;
