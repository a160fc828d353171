/*
 * Fades the card in, flies and shrinks it to the makeover icon, fades it out and closes the form,
 * in 0.3 + 1 + 0.3 = 1.6 seconds. OnInit keeps the card's first position, because each flight
 * leaves the card at the icon and OnOpen must put it back.
 */
namespace Postcard.Game;

/// <summary>Shows where a skipped makeover can be found later: its card flies to the makeover icon.</summary>
public sealed class RuxChangeIconFlyForm : VuiForm
{
    const float FadeSeconds = 0.3f, FlightSeconds = 1, LandedScale = 0.28f;

    Group mCardGraphic = null!;
    Vector2 mInitPos;
    FlightTarget? target;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mCardGraphic = Node.Get<Group>("ContentNode/Card");
        mInitPos = mCardGraphic.Node.LocalPosition;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var card = mCardGraphic.Node;
        (card.LocalPosition, card.Scale, mCardGraphic.Alpha) = (mInitPos, Vector2.One, 0);
        target = FlightTarget.Of(RuxFunctionType.Change);
        Tween.Sequence(card)
            .Then(mCardGraphic.TweenAlpha(1, FadeSeconds))
            .Then(card.TweenLocalPosition(target.PlaceFor(card), FlightSeconds).Eased(Ease.InOutSine))
            .With(card.TweenScale(LandedScale, FlightSeconds).Eased(Ease.InOutSine))
            .Then(mCardGraphic.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => Close(true));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // A form closed early must not have its card animated further. The Reveal below also
        // serves that case, or the icon would stay invisible.
        mCardGraphic.Node.KillTweens();
        target?.Reveal();
    }
}
