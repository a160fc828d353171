namespace Postcard.Game;

/// <summary>The snow, leaves or petals that fall over a holiday screen.</summary>
sealed class HolidayDecoration(VuiForm form)
{
    Node? mDecorationParticle;
    int request;

    public void Show(PimHolidayGiftMain holiday)
    {
        Clear();
        if (string.IsNullOrEmpty(holiday.DecorationParticle)) return;
        var mine = request;
        var asset = PimAssetUtility.GetUIFormAsset(holiday.DecorationParticle, holiday.Module, "Modules");
        GameEntry.Resource.LoadAsset<Template>(asset, Place,
            error => Log.Error($"Failed to load asset: {asset}, Status: Failed, Message: {error}"));

        void Place(Template effect)
        {
            if (mine != request || !form.IsOpen) return;
            mDecorationParticle = effect.Instantiate();
            mDecorationParticle.SetParent(form.Node.Find("ContentNode"));
            UIUtils.SetParticleOrder(mDecorationParticle, form.Depth, 1);
        }
    }

    /// <summary>An effect that is still loading is dropped when it arrives.</summary>
    public void Clear()
    {
        request++;
        mDecorationParticle?.Destroy();
        mDecorationParticle = null;
    }
}
