namespace Postcard.Game;

/// <summary>What tells one limited offer from the other.</summary>
public sealed record LimitedOfferTerms(
    RuxFunctionType Feature, string SaveKey, int SetSize,
    string ShowTimeParam, string CoolDownParam, string RefreshEvent, string BoughtEvent);

/// <summary>What its screen needs of a limited offer.</summary>
public interface ILimitedOffer
{
    IReadOnlyList<int> PhotoIds { get; }

    string BoughtEvent { get; }

    void StartLimitArtisticTime();

    string GetLimitArtisticTime();

    int GetPayId();

    void ToPay();
}

/// <summary>A random set of photos, on sale for a while from the moment the player first sees it; then a pause.</summary>
public abstract class LimitedOfferService<TService, TData, TKind>(LimitedOfferTerms terms) : GameService<TService>, ILimitedOffer
    where TService : LimitedOfferService<TService, TData, TKind>
    where TData : LimitedOfferData<TKind>, new()
    where TKind : struct, Enum
{
    public IReadOnlyList<int> PhotoIds => Data.ArtisticLists;

    public string BoughtEvent => terms.BoughtEvent;

    protected TData Data { get; private set; } = new();

    protected abstract IEnumerable<PhotoRow> PhotoRows { get; }

    protected abstract IEnumerable<LimitedOfferRow> PriceRows { get; }

    /// <summary>A short set is never offered: it would cost as much as a whole one.</summary>
    bool HasWholeSet => Data.ArtisticLists.Count >= terms.SetSize;

    int CurResType => Convert.ToInt32(Data.CurType);

    static long DeviceSeconds => (Surroundings.Current.Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public override void InitData() => Data = SavedRecord.Load<TData>(terms.SaveKey);

    public void SaveData() => SavedRecord.Save(terms.SaveKey, Data);

    public TData GetLimitArtisticData() => Data;

    /// <summary>With <paramref name="isBuild"/>, a new set is drawn once the pause is over.</summary>
    public bool CheckOpen(bool isBuild)
    {
        if (!RuxFunctionService.Instance.CheckFunctionUnlock(terms.Feature)) return false;
        if (Data.EndTime != 0 && Data.CoolTime != 0)
        {
            if (Data.BuyLists.Count >= PhotoRows.Count()) return false;
            if (HasWholeSet && (!Data.IsStartTime || DeviceSeconds < Data.EndTime && !Data.IsPay)) return true;
            if (DeviceSeconds < Data.CoolTime || !isBuild) return false;
        }
        BuildNewArtisticList();
        return HasWholeSet;
    }

    public bool HasUnseenSet() => CheckOpen(isBuild: true) && !Data.IsStartTime;

    public void BuildNewArtisticList()
    {
        Data.IsPay = false;
        Data.IsStartTime = false;
        WindClock();
        ChooseKind();
        var candidates = Unbought().ToArray();
        Surroundings.Current.Random.Shuffle(candidates);
        Data.ArtisticLists = [.. candidates.Take(terms.SetSize)];
        Push(terms.RefreshEvent);
        SaveData();
    }

    public void StartLimitArtisticTime()
    {
        if (Data.IsStartTime) return;
        Data.IsStartTime = true;
        WindClock();
        SaveData();
        Push(terms.RefreshEvent);
    }

    /// <summary>Minutes and seconds left, without whole hours; empty until the set has been seen.</summary>
    public string GetLimitArtisticTime() =>
        Data.IsStartTime ? TimeSpan.FromSeconds(Math.Max(0, Data.EndTime - DeviceSeconds)).ToString(@"mm\:ss") : "";

    public int GetPayId() => PriceRows.FirstOrDefault(row => row.ResourcesType == CurResType)?.PayId ?? 0;

    public void ToPay()
    {
        if (HasWholeSet) RuxPurchaseService.Instance.ToPay(GetPayId(), OnPayResult);
    }

    /// <summary>Sets the kind of photo from which the next set is drawn.</summary>
    protected abstract void ChooseKind();

    protected abstract void OnPayResult(PimPayData result);

    protected IEnumerable<int> Unbought() =>
        PhotoRows.Where(row => row.ResType == CurResType).Select(row => row.Id).Except(Data.BuyLists);

    protected void GrantSet()
    {
        int[] photoIds = [.. Data.ArtisticLists];
        Data.IsPay = true;
        Data.BuyLists.AddRange(photoIds);
        RuxPhotoService.Instance.Grant(photoIds);
        Data.CoolTime = DeviceSeconds + IntParam(terms.CoolDownParam);
        SaveData();
        RuxAnalyticsService.Instance.SendLimitArtisticBuy();
        Popups.Open(UIFormId.RewardMutiplePhotoForm, photoIds);
        Push(terms.BoughtEvent);
    }

    void WindClock()
    {
        Data.EndTime = DeviceSeconds + IntParam(terms.ShowTimeParam);
        Data.CoolTime = Data.EndTime + IntParam(terms.CoolDownParam);
    }
}
