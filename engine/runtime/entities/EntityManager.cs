/*
 * Runs the life of board entities from request to reuse. Show files a request under the id and
 * loads the template; when it arrives, a matching spare or a new instance goes into shown and gets
 * its callbacks. Hide takes an entity out of shown into hidden, and the next Tick recycles it into
 * spare, where a later Show can find it. Tick then updates what is shown. Attachments link
 * entities both ways, through AttachedTo and the owner's Attached list, and hiding an owner hides
 * its children too.
 */
namespace Postcard.Engine;

/// <summary>Shows the things on the board by id, a frame later and in the order asked, and keeps hidden ones for reuse.</summary>
public sealed class EntityManager(ResourceManager resources, Node instanceRoot) : Manager
{
    readonly OrderedDictionary<int, EntityLogic> shown = [];
    readonly Dictionary<int, object> loading = [];
    readonly List<EntityLogic> hidden = [], spare = [], walking = [];

    public EntityLogic[] Loaded => [.. shown.Values];

    public void AddGroup(string name) => new Node(name).SetParent(instanceRoot);

    public bool Has(int entityId) => shown.ContainsKey(entityId);

    public bool IsLoading(int entityId) => loading.ContainsKey(entityId);

    public EntityLogic? Find(int entityId) => shown.GetValueOrDefault(entityId);

    /// <summary>The logic is added to the layout's root unless the layout put it there.</summary>
    public void Show(
        int entityId, Type logicType, string assetName, string groupName, object? userData,
        Action<EntityLogic>? onShown = null, Action<string>? onFailed = null)
    {
        if (Has(entityId) || IsLoading(entityId)) throw new FrameworkException($"Entity {entityId} already exists.");
        var group = instanceRoot.TryFind(groupName) ?? throw new FrameworkException($"There is no entity group '{groupName}'.");
        // A fresh object marks this one request, as the id alone can not. After Show(7), Hide(7),
        // Show(7) two loads are pending: the first answer finds the second's object and gives up,
        // and the second shows the entity.
        var request = loading[entityId] = new object();
        resources.LoadAsset<Template>(assetName, Arrive, Fail);

        bool IsStillWanted() => loading.GetValueOrDefault(entityId) == request && loading.Remove(entityId);

        void Arrive(Template template)
        {
            // The load holds a use of the template, which must be given back even when the request
            // was dropped meanwhile.
            resources.UnloadAsset(template);
            if (!IsStillWanted()) return;
            var reused = TakeSpare(assetName, logicType, group);
            var entity = reused ?? Create(template, logicType, group);
            (entity.Id, entity.AssetName, entity.GroupNode) = (entityId, assetName, group);
            if (reused == null) entity.OnInit(userData);
            // Registered before OnShow, so that the logic can already be found, or hidden, by its
            // id from there.
            shown[entityId] = entity;
            entity.IsShown = true;
            entity.OnShow(userData);
            onShown?.Invoke(entity);
        }

        void Fail(string error)
        {
            if (!IsStillWanted()) return;
            if (onFailed != null) onFailed(error);
            else Log.Error($"Can not show entity '{assetName}' with error message '{error}'.");
        }
    }

    /// <summary>Hides the entity with all that are attached to it, or drops its request. An unknown id is ignored.</summary>
    public void Hide(int entityId, object? userData = null)
    {
        if (!loading.Remove(entityId) && Find(entityId) is { } entity) Hide(entity, isShutdown: false, userData);
    }

    public void HideAllLoading() => loading.Clear();

    public void HideAllLoaded() => HideAll(isShutdown: false);

    /// <summary>Hangs the child below the owner's node at that path, or below the owner's root.</summary>
    public void Attach(int childId, int ownerId, string? parentPath = null, object? userData = null)
    {
        var child = Find(childId) ?? throw new FrameworkException($"There is no entity {childId} to attach.");
        var owner = Find(ownerId) ?? throw new FrameworkException($"There is no entity {ownerId} to attach to.");
        var parent = owner.Node.Find(parentPath ?? "");
        // Both entities are looked up before this, so an unknown id throws with the old attachment
        // intact. Leaving the old owner first keeps the child in one Attached list.
        Detach(child, userData);
        child.AttachedTo = owner;
        owner.Attached.Add(child);
        Log.Guard(() => owner.OnAttached(child, parent, userData));
        // OnAttached may have hidden or detached the child, which must then not be hung below this
        // owner.
        if (child.AttachedTo == owner) child.OnAttachTo(owner, parent, userData);
    }

    public void Detach(int childId, object? userData = null)
    {
        if (Find(childId) is { } child) Detach(child, userData);
    }

    public override void Tick(float elapsed, float realElapsed)
    {
        // Recycling comes before the updates, so an entity hidden during this Tick's updates waits
        // for the next one.
        foreach (var entity in hidden) Log.Guard(entity, static recycled => recycled.OnRecycle());
        spare.AddRange(hidden);
        hidden.Clear();

        // A copy is walked because OnUpdate may hide entities and so change shown; those hidden
        // during the walk are skipped by the IsShown test.
        walking.AddRange(shown.Values);
        foreach (var entity in walking)
        {
            if (entity.IsShown)
                Log.Guard((entity, elapsed, realElapsed), static step => step.entity.OnUpdate(step.elapsed, step.realElapsed));
        }
        walking.Clear();
    }

    public override void Shutdown()
    {
        HideAllLoading();
        HideAll(isShutdown: true);
    }

    EntityLogic? TakeSpare(string assetName, Type logicType, Node group)
    {
        // The group must match too, since a reused instance is not hung below another parent.
        var entity = spare.Find(old => old.AssetName == assetName && old.GetType() == logicType && old.GroupNode == group);
        if (entity != null) spare.Remove(entity);
        return entity;
    }

    static EntityLogic Create(Template template, Type logicType, Node group)
    {
        var node = template.Instantiate();
        var entity = (EntityLogic)(node.Components.FirstOrDefault(logicType.IsInstanceOfType) ?? node.Add(logicType));
        node.SetParent(group);
        return entity;
    }

    void HideAll(bool isShutdown)
    {
        // Loaded is a copy, so Hide can remove from shown meanwhile. Children already hidden with
        // their owner come up again and are ignored.
        foreach (var entity in Loaded) Hide(entity, isShutdown, null);
    }

    void Hide(EntityLogic entity, bool isShutdown, object? userData)
    {
        if (!entity.IsShown) return;
        // Cleared first, so that a callback hiding the same entity again does nothing. Children go
        // before their owner, over a copy, as each one's Detach shortens the Attached list.
        entity.IsShown = false;
        foreach (var child in entity.Attached.ToArray()) Hide(child, isShutdown, userData);
        Detach(entity, userData);
        Log.Guard(() => entity.OnHide(isShutdown, userData));
        // Until here the id still counts as taken, so showing it anew from OnHide throws.
        shown.Remove(entity.Id);
        entity.Node.SetActive(false);
        hidden.Add(entity);
    }

    static void Detach(EntityLogic child, object? userData)
    {
        if (child.AttachedTo is not { } owner) return;
        // Both links are cut before the callbacks run, so these see the child as free and may
        // attach it again.
        child.AttachedTo = null;
        owner.Attached.Remove(child);
        Log.Guard(() => owner.OnDetached(child, userData));
        Log.Guard(() => child.OnDetachFrom(owner, userData));
    }
}
