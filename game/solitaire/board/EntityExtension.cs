/*
 * Turns a request for a board or backdrop entity into a data object and hands it to the entity
 * manager. Each Show method picks the logic class, the type id and the data, then passes through
 * OnBoard, ShowRoot or OnBackdrop to ShowEntity, which finds the asset by the type id. Type ids
 * therefore have to match rows of the PimEntityInfo table. The id that comes back is the handle
 * for finding, attaching to and hiding the entity later.
 */
namespace Postcard.Game;

/// <summary>The one way in which each kind of board entity is shown. Every operation answers the new entity's id.</summary>
public static class EntityExtension
{
    const string BoardGroup = "Game";
    const string BackdropGroup = "UI";

    /// <summary>Answers 0 when nothing could be shown.</summary>
    public static int ShowEntity(this EntityManager entities, Type logicType, string group, int priority, EntityData? data)
    {
        if (data == null)
        {
            Log.Warning("Data is invalid.");
            return 0;
        }
        // The row names the asset to load; without one nothing is shown and the caller gets 0, so
        // 0 must not be kept as an entity's id.
        if (PimGameEntryBase.DataTable.Get<PimEntityInfo>().Find(data.TypeId) is not { } row)
        {
            Log.Warning($"Can not load entity id '{data.TypeId}' from data table.");
            return 0;
        }
        entities.Show(data.Id, logicType, PimAssetUtility.GetEntityAsset(row.AssetName, false), group, data);
        // The entity may still be loading at this point, so GetGameEntity need not find it at
        // once.
        return data.Id;
    }

    /// <summary>
    /// Null when the id is unknown or belongs to something that is not an Entity.
    /// </summary>
    public static Entity? GetGameEntity(this EntityManager entities, int entityId) => entities.Find(entityId) as Entity;

    /// <summary>Hides those of the entities that are shown or still on their way, and empties the list.</summary>
    public static void HideAll(this EntityManager entities, List<int> ids)
    {
        // The ids are copied and the list emptied first, so that code run by a Hide can change the
        // list without upsetting the loop.
        var hidden = ids.ToArray();
        ids.Clear();
        foreach (var id in hidden)
            if (entities.Has(id) || entities.IsLoading(id)) entities.Hide(id);
    }

    public static int ShowGameNode(this EntityManager entities, RuxGameData gameData) =>
        entities.OnBoard<RuxGameLogic>(new RuxGameLogicData(gameData, 10000));

    /// <summary>
    /// Suit comes before rank here, but CardItemData.Create takes rank before suit. Both are plain
    /// numbers, so the compiler would not notice a swap.
    /// </summary>
    public static int ShowCardItem(
        this EntityManager entities, int ownerId, int logicId, int cardId, int suit, int rank, bool open, Vector2 position,
        int attachRootId) =>
        entities.ShowCardItem(ownerId, logicId, CardItemData.Create(cardId, rank, suit, open), position, attachRootId);

    /// <summary>
    /// The entity data takes over the card and returns it to the pool when cleared, so one card
    /// must not be given to two entities. An ownerId that differs from logicId makes a ghost, which
    /// hangs straight below its owner and takes no part in play.
    /// </summary>
    public static int ShowCardItem(
        this EntityManager entities, int ownerId, int logicId, CardItemData card, Vector2 position, int attachRootId) =>
        entities.OnBoard<RuxCardItem>(new RuxCardItemData(20000, card)
        {
            OwnerId = ownerId, LogicId = logicId, CardType = RuxCardType.Normal, Pos = position, AttachRootId = attachRootId,
        });

    public static int ShowCardStackArea(
        this EntityManager entities, int ownerId, int cardId, int suit, int rank, Vector2 position) =>
        entities.ShowRoot(20001, RuxCardType.StackArea, ownerId, CardItemData.Create(cardId, rank, suit, false), position);

    public static int ShowCardStackArea_Open(
        this EntityManager entities, int ownerId, int cardId, int suit, int rank, Vector2 position) =>
        entities.ShowRoot(20002, RuxCardType.StackArea_Open, ownerId, CardItemData.Create(cardId, rank, suit, false), position);

    /// <summary>
    /// The id also sets the drawing order: a foundation whose id is 2 below THRON_PIVOTS[0] is
    /// based at 5000 + 400 = 5400.
    /// </summary>
    public static int ShowCardPlaceArea(
        this EntityManager entities, int ownerId, int cardId, int suit, int rank, Vector2 position) =>
        entities.ShowRoot(20003, RuxCardType.Foundation, ownerId, CardItemData.Create(cardId, rank, suit, false), position);

    /// <summary>
    /// As with foundations, the order comes from the id, here counted down from COMMUNITY_PIVOTS[0]
    /// and based at 1000.
    /// </summary>
    public static int ShowCardDisplayArea(
        this EntityManager entities, int ownerId, int cardId, int suit, int rank, Vector2 position) =>
        entities.ShowRoot(20004, RuxCardType.Tableu, ownerId, CardItemData.Create(cardId, rank, suit, false), position);

    public static int ShowCardItemsDeck(this EntityManager entities, int ownerId, Vector2 position) =>
        entities.OnBoard<RuxCardItemsDeck>(new RuxSubNodeData(20005) { OwnerId = ownerId, Position = position });

    public static int ShowMoveHint(this EntityManager entities, int ownerId, int cardId, Vector2 targetPos) =>
        entities.OnBoard<RuxMoveHint>(new RuxMoveHintData(20006) { OwnerId = ownerId, CardId = cardId, TargetPos = targetPos });

    public static int ShowFingerHint(this EntityManager entities, int ownerId, Vector2 position) =>
        entities.OnBoard<RuxFingerHint>(new RuxSubNodeData(20007) { OwnerId = ownerId, Position = position });

    /// <summary>
    /// Takes the same data as ShowMoveHint; only the type id and the logic class differ.
    /// </summary>
    public static int ShowFingerMoveHint(this EntityManager entities, int ownerId, int cardId, Vector2 targetPos) =>
        entities.OnBoard<RuxFingerMoveHint>(
            new RuxMoveHintData(20008) { OwnerId = ownerId, CardId = cardId, TargetPos = targetPos });

    /// <summary>
    /// The card lies at toPos, not at fromPos. Both are vectors, so a mix-up would compile.
    /// </summary>
    public static int ShowMagicWand(
        this EntityManager entities, int ownerId, Vector2 fromPos, Vector2 toPos, int cardId, int toId) =>
        entities.OnBoard<RuxMagicWand>(new RuxMagicWandData(50000)
        {
            OwnerId = ownerId, CardId = cardId, ToId = toId, FormPos = fromPos, ToPos = toPos,
        });

    public static int ShowScreenPhoto(this EntityManager entities, RuxGameData gameData) =>
        entities.ShowEntity(typeof(RuxScreenPhoto), BackdropGroup, 0, new RuxScreenPhotoData(40000, gameData));

    public static int ShowVideoPlayer(this EntityManager entities, RuxPhotoDataTable photo, int ownerId) =>
        entities.OnBackdrop<RuxScreenVideoPlayer>(40001, photo, ownerId);

    /// <summary>
    /// Shares type id 40001, and so the asset, with ShowVideoPlayer; the logic class alone decides
    /// the behaviour and the drawing order, -8 against -9.
    /// </summary>
    public static int ShowDisplayVideoPlayer(this EntityManager entities, RuxPhotoDataTable photo, int ownerId) =>
        entities.OnBackdrop<RuxScreenDisplayVideoPlayer>(40001, photo, ownerId);

    /// <summary>
    /// The photo may be null; the wipe then runs without a picture.
    /// </summary>
    public static int ShowSlideScreenPhoto(this EntityManager entities, RuxPhotoDataTable? photo, int ownerId) =>
        entities.OnBackdrop<RuxSlideScreenPhoto>(40002, photo, ownerId);

    /// <summary>
    /// No photo is passed, because RuxChangeSlideScreenPhoto works out its picture from the current
    /// game.
    /// </summary>
    public static int ShowChangeSlideScreenPhoto(this EntityManager entities, int ownerId) =>
        entities.OnBackdrop<RuxChangeSlideScreenPhoto>(40003, null, ownerId);

    static int OnBoard<TLogic>(this EntityManager entities, EntityData data) =>
        entities.ShowEntity(typeof(TLogic), BoardGroup, 0, data);

    /// <summary>
    /// Videos and wipes share one data class, so the photo can be null here; BackdropVideo needs
    /// one, and its Show methods demand it.
    /// </summary>
    static int OnBackdrop<TLogic>(this EntityManager entities, int typeId, RuxPhotoDataTable? photo, int ownerId) =>
        entities.ShowEntity(
            typeof(TLogic), BackdropGroup, 0, new RuxScreenVideoPlayerData(typeId) { PhotoData = photo, OwnerId = ownerId });

    /// <summary>
    /// Owner and table are the same for a root, which keeps it from counting as a ghost and puts it
    /// below the table's GameNode. It joins no other pile, hence NULL_CARD.
    /// </summary>
    static int ShowRoot(
        this EntityManager entities, int typeId, RuxCardType type, int ownerId, CardItemData pile, Vector2 position) =>
        entities.OnBoard<RuxCardItem>(new RuxCardItemData(typeId, pile)
        {
            OwnerId = ownerId, LogicId = ownerId, CardType = type, Pos = position, AttachRootId = RuxConstant.Game.NULL_CARD,
        });
}
