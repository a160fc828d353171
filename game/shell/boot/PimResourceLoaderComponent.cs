namespace Postcard.Game;

/// <summary>The game's loader of remote pictures, sounds and videos.</summary>
public sealed class PimResourceLoaderComponent : PimResourceLoaderComponentBase
{
    /// <summary>Makes a built-in picture look like a remote one.</summary>
    public void LocalResCheckMask(Component? target) => CheckMask(target);
}
