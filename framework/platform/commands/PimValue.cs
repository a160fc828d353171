namespace Postcard.Framework;

/// <summary>The base of the values that a command server answers with.</summary>
public abstract class PimValue
{
    public int mError;

    public int Error { get => mError; set => mError = value; }
}
