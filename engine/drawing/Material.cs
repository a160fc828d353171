namespace Postcard.Engine;

/// <summary>A way of drawing that many graphics share, so that one write changes them all.</summary>
public sealed class Material(string name)
{
    public const string MainTextureProperty = "_MainTex";

    readonly Dictionary<string, object?> values = [];

    public string Name { get; set; } = name;

    /// <summary>Multiplies the opacity of everything drawn with it.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
        }
    } = 1;

    /// <summary>Takes the colour out.</summary>
    public bool Gray { get; init; }

    /// <summary>The name under which <see cref="Set"/> writes <see cref="Alpha"/>.</summary>
    public string? AlphaProperty { get; set; }

    /// <summary>Without one, graphics draw themselves.</summary>
    public Shader? Shader { get; init; }

    /// <summary>What a <see cref="MeshGraphic"/> is covered with.</summary>
    public Texture? MainTexture
    {
        get => Get<Texture>(MainTextureProperty);
        set => Set(MainTextureProperty, value);
    }

    /// <summary>Counts the changes of the named values.</summary>
    public int Version { get; private set; }

    public T? Get<T>(string property) => values.GetValueOrDefault(property) is T value ? value : default;

    public void Set(string property, object? value)
    {
        values[property] = value;
        Version++;
        Stage.Invalidate();
        if (property == AlphaProperty && value is float alpha) Alpha = alpha;
    }

    public Material Copy()
    {
        var copy = new Material(Name) { Alpha = Alpha, Gray = Gray, Shader = Shader, AlphaProperty = AlphaProperty };
        foreach (var (property, value) in values) copy.values[property] = value;
        return copy;
    }
}
