namespace Postcard.Engine;

/// <summary>Fades everything below its node, and decides whether it takes the pointer.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, widgets below still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>A nested canvas: what hangs below it is drawn at its order, among the other layers and ordered graphics.</summary>
public sealed class Layer : Component
{
    public int Order { get; set => Change(ref field, value); }
}
