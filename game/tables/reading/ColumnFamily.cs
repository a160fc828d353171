namespace Postcard.Game;

/// <summary>Columns that share a name and count upward from a first number, such as Day1 to Day7.</summary>
public readonly struct ColumnFamily<T>(string name, int firstNumber, T[] values)
{
    public int Count => values.Length;

    public T Numbered(int id) =>
        id >= firstNumber && id - firstNumber < Count
            ? values[id - firstNumber]
            : throw new FrameworkException($"Get{name} with invalid id '{id}'.");

    public T At(int index) =>
        index >= 0 && index < Count ? values[index] : throw new FrameworkException($"Get{name}At with invalid index '{index}'.");
}
