/*
 * Checks how an HPimEntityLogic takes position and script name from the record it is shown with.
 * StandIn makes the protected OnInit and OnShow callable, so the test itself can drive the entity,
 * with Init before Show and the same record for both.
 */
namespace Postcard.Tests;

public sealed class ScriptStandInTests : StageTest
{
    [Fact]
    public void A_scripted_entity_is_placed_by_its_record_and_without_one_it_says_so_and_stays_put()
    {
        var record = new HPimEntityData { Position = new(3, 4) };
        Assert.Same(record, record.Fill(9, 2, "Drifter", "payload"));
        var entity = Show(new Node("Plain").At(100, 0)).Add(new StandIn());

        // Null is logged and not thrown, whereas a record of the wrong type, like the plain
        // EntityData at the end, fails in the cast.
        entity.Show(null);
        Assert.Equal("Entity data is invalid.", Assert.Single(Errors));
        Errors.Clear();
        Assert.Equal(("Plain", new Vector2(100, 0)), (entity.Node.Name, entity.Node.LocalPosition));

        entity.Init(record);
        entity.Show(record);
        Assert.Equal((new Vector2(3, 4), "Drifter"), (entity.Node.LocalPosition, entity.ScriptName));
        Assert.Null(entity.GetHotfixInstance());

        record.Clear();
        Assert.Equal((null, null), (record.HotfixEntityName, record.UserData));
        Assert.Throws<InvalidCastException>(() => entity.Show(new EntityData(1, 1)));
    }

    sealed class StandIn : HPimEntityLogic
    {
        public string? ScriptName => m_HotfixEntityLogicName;

        public void Init(object? data) => OnInit(data);

        public void Show(object? data) => OnShow(data);
    }
}
