/*
 * Checks the registry that keeps the battle's objects by kind and passes their messages on to
 * receivers. Soldiers, infectors and drums made by the Battle helpers register themselves, and
 * setting a value such as Hp or Level sends a message that the registry relays at once, so most
 * tests need no frame step. The tests fix the order of relays, what happens when a receiver leaves
 * or is destroyed, which state each of the two resets clears, and when a panel slot reads as
 * empty.
 */
using Engine;
using Game.Core.Model;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.Stage;

public sealed class WorldRegistryTests : Battle
{
    /// <summary>
    /// A minimal soldier panel that records the message types it hears. Being a component, it lets
    /// the tests destroy or pool the object a receiver belongs to.
    /// </summary>
    sealed class Panel : SoldierPanel
    {
        public readonly List<ObjectMessageType> heard = new();
        public void OnSoldierMessage(Game.Core.Model.Object sender, ObjectMessageType type, object? param) => heard.Add(type);
        public override void OnStageStart() { }
        public override bool IsOpened() => false;
        public override void ResetScrollPosition() { }
        public override void ResetScrollView(bool alive) { }
        public override Engine.UI.Image? GetItemBgImage(int index) => null;
    }

    static WorldRegistry registry => WorldRegistry.Inst;

    [Fact]
    public void Objects_are_found_by_id_and_kind_in_registration_order_until_removed()
    {
        var first = Soldier();
        var commander = Soldier(commander: true);
        var second = Soldier();
        Assert.Same(commander, registry.GetCommander());
        Assert.Same(second, registry.GetSoldier(second.Id));
        Assert.Equal([first, commander, second], registry.GetSoldiers());

        registry.RemoveSoldier(commander);
        // Removing the same soldier again, or null, changes nothing and does not throw.
        registry.RemoveSoldier(commander);
        registry.RemoveSoldier(null);
        Assert.Null(registry.GetCommander());
        Assert.Null(registry.GetSoldier(commander.Id));
        Assert.Equal([first, second], registry.GetSoldiers());

        var weapon = Weapon(EquipmentType.Mg);
        // The id is set before the weapon is registered, so the lookup can find it; the unknown id
        // 78 gives null.
        weapon.Id = 77;
        registry.AddEquipment(weapon);
        Assert.Same(weapon, registry.GetEquipment(77));
        Assert.Null(registry.GetEquipment(78));
    }

    [Fact]
    public void Relays_reach_the_receivers_of_the_moment_and_one_removed_meanwhile_hears_that_message_only()
    {
        var soldier = Soldier();
        var heard = new List<string>();
        // Declared before the lambda is assigned, so that the lambda can name itself when it
        // removes itself.
        MessageReceiver? leaver = null;
        leaver = (_, type, _) =>
        {
            heard.Add("leaver " + type);
            registry.RemoveSoldierMessageReceiver(leaver!);
        };
        registry.AddSoldierMessageReceiver(leaver);
        registry.AddSoldierMessageReceiver((_, type, _) => heard.Add("stayer " + type));

        soldier.Hp = 10;
        soldier.Level = 2;

        // The leaver removes itself during the health message, yet the stayer behind it is not
        // skipped: the relay runs over the receivers present when the message began. The level
        // message then finds only the stayer.
        Assert.Equal(["leaver ChangedHp", "stayer ChangedHp", "stayer ChangedLevel"], heard);
    }

    [Fact]
    public void Nested_messages_reach_every_receiver_in_order()
    {
        var soldier = Soldier();
        var bane = Infector();
        var heard = new List<string>();
        registry.AddSoldierMessageReceiver((_, type, _) =>
        {
            heard.Add("soldier " + type);
            // Changing the infector here sends a second message while the first is still being
            // relayed. It is delivered in full before the last soldier receiver hears the health
            // change.
            if (type == ObjectMessageType.ChangedHp) bane.Level = 3;
        });
        registry.AddBaneMessageReceiver((_, type, _) => heard.Add("bane " + type));
        registry.AddSoldierMessageReceiver((_, type, _) => heard.Add("last " + type));
        soldier.Hp = 5;
        Assert.Equal(["soldier ChangedHp", "bane ChangedLevel", "last ChangedHp"], heard);
    }

    [Fact]
    public void A_receiver_of_a_panel_that_no_longer_exists_is_skipped()
    {
        var soldier = Soldier();
        var panel = new GameObject("panel").AddComponent<Panel>();
        registry.AddSoldierMessageReceiver(panel.OnSoldierMessage);
        soldier.Hp = 1;
        GameObject.Destroy(panel.gameObject);
        // No frame runs between the destruction and this change, so the receiver has to be skipped
        // from the moment its object is destroyed.
        soldier.Hp = 2;
        Assert.Equal([ObjectMessageType.ChangedHp], panel.heard);
    }

    [Fact]
    public void A_reset_empties_the_lists_but_keeps_receivers_and_open_panels_and_the_receiver_reset_the_reverse()
    {
        var soldier = Soldier();
        Infector();
        Drum(Vector3.zero);
        var panel = new GameObject("panel").AddComponent<Panel>();
        registry.SoldierPanel = panel;
        registry.AddSoldierMessageReceiver(panel.OnSoldierMessage);

        registry.Reset();
        Assert.Empty(registry.GetSoldiers());
        Assert.Empty(registry.GetBanes());
        Assert.Empty(registry.GetOilDrums());
        Assert.Same(panel, registry.SoldierPanel);
        // The soldier is no longer listed, but its messages still pass through the registry to the
        // receivers that Reset kept.
        soldier.Hp = 3;
        Assert.Single(panel.heard);

        // Put back so that the list has something to lose; ResetReceivers must leave it and drop
        // only the receivers.
        registry.AddSoldier(soldier);
        registry.ResetReceivers();
        soldier.Hp = 4;
        Assert.Single(panel.heard);
        Assert.Single(registry.GetSoldiers());
    }

    [Fact]
    public void A_slot_whose_panel_went_back_to_the_pool_and_came_out_again_reads_as_none()
    {
        host.Templates.Register("Test/Panel", () => new GameObject("Panel").AddComponent<Panel>().gameObject);
        var template = host.Templates.Load("Test/Panel")!;
        var go = host.Pool.Spawn(template);
        registry.SoldierPanel = go.GetComponent<Panel>();
        Assert.NotNull(registry.SoldierPanel);

        host.Pool.Despawn(go);
        Assert.Null(registry.SoldierPanel);
        // The pool hands out the very same object, so comparing references could not tell the new
        // use from the old. The slot must stay empty until a panel is assigned again.
        Assert.Same(go, host.Pool.Spawn(template));
        Assert.Null(registry.SoldierPanel);
    }
}
