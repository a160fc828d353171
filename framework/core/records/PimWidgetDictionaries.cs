namespace Postcard.Framework;

public class PimTextDictionary : PimSerializableDictionary<string, Label>;

public class PimImageDictionary : PimSerializableDictionary<string, Image>;

public class PimButtonDictionary : PimSerializableDictionary<string, Button>;

/// <summary>Named lists of nodes that a layout hands to its behaviour.</summary>
public class PimDictionaryControl : Component
{
    public class TransformStorage : PimSerializableDictionary.Storage<List<Node>>;

    public class StringTransformArrayDictionary : PimSerializableDictionary<string, List<Node>, TransformStorage>;

    public StringTransformArrayDictionary Transforms = [];
}
