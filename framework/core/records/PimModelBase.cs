namespace Postcard.Framework;

/// <summary>The base of table rows and of the records exchanged with the host.</summary>
public abstract class PimModelBase : DataRow
{
    protected int m_Id;

    public override int Id => m_Id;

    public int ErrorCode { get; set; }

    public static T Create<T>(string dataStr) => MapperJson.Read<T>(dataStr);

    /// <summary>JSON of the fields.</summary>
    public string Serialization() => FieldJson.Write(this);

    /// <summary>JSON of the public fields and properties.</summary>
    public string Serialization2() => MapperJson.Write(this);

    public T? Deserialization<T>(string value) => PimClassFactory.GetClassByName<T>(value);
}
