namespace Postcard.Framework;

public class PimTextDictionary : PimSerializableDictionary<string, Label>;

public class PimImageDictionary : PimSerializableDictionary<string, Image>;

public class PimButtonDictionary : PimSerializableDictionary<string, Button>;

/// <summary>Named lists of nodes that a layout hands to its behaviour.</summary>
public class PimDictionaryControl : Component
{
    public class TransformStorage : PimSerializableDictionary.Storage<List<Node>>;

    public class StringTransformArrayDictionary : PimSerializableDictionary<string, List<Node>, TransformStorage>;

    public StringTransformArrayDictionary? m_Value = [];

    public PimDictionaryControl() { }

    /// <summary>Starts empty all the same: only a layout fills it.</summary>
    public PimDictionaryControl(string key, List<Node> value) { }

    public int Count => m_Value?.Count ?? 0;

    public List<Node> this[string key] => (m_Value ?? [])[key];

    public bool ContainsKey(string key) => m_Value?.ContainsKey(key) ?? false;

    public int ListCount(string key) => ContainsKey(key) ? this[key].Count : 0;
}

/// <summary>A list of nodes that a layout hands to its behaviour.</summary>
public class PimArrayControl(IEnumerable<Node>? items) : Component
{
    public List<Node>? mValue = [.. items ?? []];

    public PimArrayControl() : this(null) { }

    public List<Node>? Value => mValue;

    public int Count => mValue?.Count ?? 0;

    public Node this[int index] => (mValue ?? [])[index];
}
