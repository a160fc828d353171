/*
 * Sets the opacity of the whole board by writing one alpha into copies of the board and text
 * materials. The copies must be made and handed to the graphics first, since SetAlpha skips a copy
 * that is still null.
 */
namespace Postcard.Game;

/// <summary>Fades the whole board through the one material that all of it is drawn with.</summary>
public sealed class GroupMaterialController : Component
{
    public const float FadeTime = 0.5f;
    const string alphaPropertyName = "_GroupAlpha";
    const string textFaceColorPropertyName = "_FaceColor";
    const string textOutlineColorPropertyName = "_OutlineColor";

    public Material GroupMaterial = new("Board") { AlphaProperty = alphaPropertyName };
    public Material TextMaterial = new("BoardText");

    Material? groupCopy;
    Material? textCopy;
    float alpha = 1;

    /// <summary>
    /// Only the latest copy is kept, so graphics drawn with an earlier one no longer follow
    /// SetAlpha.
    /// </summary>
    public Material InstantiateMaterial() => groupCopy = GroupMaterial.Copy();

    public Material InstantiateTextMaterial() => textCopy = TextMaterial.Copy();

    public void SetAlpha(float value)
    {
        alpha = Math.Clamp(value, 0, 1);
        groupCopy?.Set(alphaPropertyName, alpha);
        textCopy?.Set(textFaceColorPropertyName, Color.White.WithAlpha(alpha));
        textCopy?.Set(textOutlineColorPropertyName, Color.Black.WithAlpha(alpha));
    }

    public void ResetAlpha()
    {
        this.KillTweens();
        SetAlpha(1);
    }

    public void FadeTo(float value)
    {
        // Ends a running fade, so that two do not write at once. The new one starts from the
        // present alpha: broken off at 0.4, it goes on from 0.4 without a jump.
        this.KillTweens();
        Tween.Value(alpha, value, FadeTime, SetAlpha).For(this);
    }
}
