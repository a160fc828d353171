/*
 * Checks how the entity manager shows, attaches, hides and reuses entities. The constructor
 * registers a layout whose Thing writes its callbacks to the shared list heard, so the test can
 * compare the whole order of events. ShowThing only requests an entity and returns its id; a frame
 * has to run before the entity is looked up among the loaded ones.
 */
namespace Postcard.Tests;

public class EntityTests : ScreenTest
{
    readonly List<string> heard = [];

    public EntityTests() => LayoutCatalog.Add("Thing", () => new Node().Holding(new Node("Slot")).With(new Thing(heard)));

    static EntityManager Entities => GameEntry.Entity;

    [Fact]
    public void Entities_show_in_request_order_hide_with_their_owner_and_are_reused()
    {
        var (owner, dropped, child) = (ShowThing(), ShowThing(), ShowThing());
        Entities.Hide(dropped);
        game.Frame();
        // The array keeps the first round's nodes, owner then child, because the second request
        // was hidden before its frame and left no trace in heard. The reuse check below needs this
        // copy.
        var nodes = Entities.Loaded.Select(entity => entity.Node).ToArray();
        Entities.Attach(child, owner, "Slot");
        Assert.EndsWith("[Entity -1]/Slot/[Entity -3]", nodes[1].Path);

        Entities.Hide(owner);
        Assert.Equal(["show -1", "show -3", "-1 takes -3", "hide -3", "hide -1"], heard);
        Assert.Empty(Entities.Loaded);

        game.Frame();
        var again = ShowThing(new(2, 3));
        game.Frame();
        var node = Entities.Find(again)!.Node;
        Assert.Contains(node, nodes);
        Assert.Equal((true, new Vector2(2, 3)), (node.ActiveInHierarchy, node.Position));
    }

    static int ShowThing(Vector2 position = default)
    {
        var data = new EntityData(typeId: 1) { Position = position };
        Entities.Show(data.Id, typeof(Thing), PimAssetUtility.GetEntityAsset("Thing"), "Game", data);
        return data.Id;
    }

    sealed class Thing(List<string> heard) : Entity
    {
        protected internal override void OnAttached(EntityLogic child, Node parent, object? userData) =>
            heard.Add($"{Id} takes {child.Id}");

        protected override void OnShow(object? userData)
        {
            base.OnShow(userData);
            heard.Add($"show {Id}");
        }

        protected override void OnHide(bool isShutdown, object? userData)
        {
            base.OnHide(isShutdown, userData);
            heard.Add($"hide {Id}");
        }
    }
}
