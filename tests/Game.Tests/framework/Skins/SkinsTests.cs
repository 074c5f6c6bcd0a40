/*
 * Tests how a character is dressed: the controller picks costumes and items, and the skeleton's
 * slot renderers show the matching sprites. The constructor builds one character with two slots
 * and five generated pictures, then runs a frame before any test picks something. Look reads the
 * outfit the controller holds and Worn reads the sprite really drawn, so a test can tell
 * bookkeeping from display. A last test repacks the outfit into one texture and compares its
 * pixels.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Skins;

namespace LittleCity.Game.Tests.Framework.Skins;

using SkinsData = LittleCity.Framework.Skins.Skins;

public sealed class SkinsTests
{
    private readonly HeadlessHost _host = new();
    private readonly SkinController _controller;
    private readonly SkeletonAnimation _skeleton;

    // A character with a hat and a body: pirate and chef costumes, and a crown that is a costume of the hat alone.
    public SkinsTests()
    {
        var character = _host.Runtime.CreateObject("Character");
        _skeleton = character.AddComponent(new SkeletonAnimation());
        _skeleton.AddSlot("hat", "hat", character.CreateChild("Head").AddComponent(new SpriteRenderer()));
        _skeleton.AddSlot("body", "body", character.CreateChild("Body").AddComponent(new SpriteRenderer()));
        var data = new SkinsData("Tavo", _host.Runtime.Log);
        // "Pirate" is capitalised while its items are named in lower case, which lets the tests
        // tell exact matching from matching that ignores case. The order of this list is also the
        // order in which costumes are stepped through.
        data.Costumes.CostumesList.AddRange(["Pirate", "chef", "crown"]);
        data.Costumes.DefaultCostume = "chef";
        var hat = new Slot("hat");
        var body = new Slot("body");
        foreach (var name in new[] { "hat/pirate", "hat/chef", "hat/crown" }) hat.Items.Add(Dress(name, "hat"));
        foreach (var name in new[] { "body/pirate", "body/chef" }) body.Items.Add(Dress(name, "body"));
        data.Slots.AddRange([hat, body]);
        _controller = character.AddComponent(new SkinController { Skins = data, SkeletonAnimation = _skeleton });
        _host.Step();
    }

    /// <summary>
    /// Ties three things together by one name: the item, the skeleton skin and the sprite. Width
    /// and red value come from the length of the name, so "hat/chef" is 12 wide with red 8 and
    /// "body/chef" is 13 wide with red 9.
    /// </summary>
    private Item Dress(string name, string slot)
    {
        var picture = new PixelImage(4 + name.Length, 6);
        picture.Fill(new Color32((byte)name.Length, 10, 20, 255));
        var skin = new SkeletonSkin(name);
        skin.SetAttachment(slot, slot, Sprite.FromImage(name, picture));
        _skeleton.AddSkin(skin);
        return new Item(name);
    }

    /// <summary>
    /// The sprite carries the item's name, so this tells which item is drawn in the slot.
    /// </summary>
    private string? Worn(string slot) => _skeleton.SlotRenderer(slot)!.Sprite?.Name;

    private string Look() => string.Join(" ", _controller.GetCurrentSkin().Values.Select(i => i.Name));

    [Fact]
    public void An_item_belongs_to_its_slot_and_costume_and_costumes_match_items_ignoring_case()
    {
        // Only the first two parts of the name count, as slot and costume. A name without a slash
        // has no costume part, so asking for it throws.
        var item = new Item("hat/pirate/extra");
        Assert.Equal(("hat", "pirate"), (item.Slot, item.Costume));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Item("hat").Costume);

        _controller.PickCostume("Pirate");
        Assert.Equal("hat/pirate body/pirate", Look());
        Assert.Equal("hat/pirate", Worn("hat"));
        Assert.Equal("body/pirate", Worn("body"));
    }

    [Fact]
    public void Costumes_and_items_step_round_in_both_directions()
    {
        // No costume has been picked yet, so the first step lands on index 0, "Pirate". Stepping
        // back from there wraps to index 2, "crown", and stepping forward wraps to 0 again.
        _controller.PickNextCostume();
        Assert.Equal("Pirate", _controller.CurrentCostume);
        _controller.PickPreviousCostume();
        Assert.Equal("crown", _controller.CurrentCostume);
        _controller.PickNextCostume();
        Assert.Equal("Pirate", _controller.CurrentCostume);

        // The hat is "hat/pirate" by now, the first of three items, so the previous one wraps
        // round to "hat/crown".
        _controller.PickPreviousItemInSlot("hat");
        Assert.Equal("hat/crown", Worn("hat"));
        _controller.PickNextItemInSlot("hat");
        Assert.Equal("hat/pirate", Worn("hat"));
    }

    [Fact]
    public void A_costume_of_some_slots_keeps_the_others_and_the_default_costume_dresses_all()
    {
        _controller.LoadDefaultCostume();
        Assert.Equal("hat/chef body/chef", Look());
        // The crown has a hat item but no body item, so the body keeps the chef picture instead of
        // being left bare.
        _controller.PickCostume("crown");
        Assert.Equal("hat/crown body/chef", Look());
        Assert.Equal("body/chef", Worn("body"));
    }

    [Theory]
    [InlineData("costume", "несуществующий костюм pirate")]
    [InlineData("slot", "несуществующий слот shoes")]
    [InlineData("item", "несуществующий предмет hat/cowboy в слоте hat")]
    public void A_failed_pick_is_logged_and_changes_nothing(string what, string message)
    {
        // Gives a known outfit to compare with, so a pick that is only partly applied would be
        // noticed.
        _controller.LoadDefaultCostume();
        var before = Look();
        switch (what)
        {
            // The costume list holds "Pirate", so the lower-case name fails: costume names are
            // matched exactly, unlike the costume part of item names.
            case "costume": _controller.PickCostume("pirate"); break;
            case "slot": _controller.PickItem("shoes", "shoes/red"); break;
            default: _controller.PickItem("hat", "hat/cowboy"); break;
        }
        Assert.Equal(before, Look());
        Assert.Equal("hat/chef", Worn("hat"));
        // The message has to name both the missing thing and the skin set, "Tavo", so that the log
        // tells which character was meant.
        Assert.Contains(_host.Runtime.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(message) && e.Message.Contains("Tavo"));
    }

    [Fact]
    public void A_repacked_look_draws_every_picture_from_one_texture_unchanged()
    {
        _controller.LoadDefaultCostume();
        // Both sprites are kept from before the repacking, since the renderers hold different ones
        // afterwards.
        var hat = _skeleton.SlotRenderer("hat")!.Sprite!;
        var body = _skeleton.SlotRenderer("body")!.Sprite!;
        _controller.OptimizeSkin();

        var packedHat = _skeleton.SlotRenderer("hat")!.Sprite!;
        var packedBody = _skeleton.SlotRenderer("body")!.Sprite!;
        Assert.Equal(SkinController.RepackedSkinName, _skeleton.Skin!.Name);
        Assert.Same(packedHat.Texture, packedBody.Texture);
        Assert.Equal(hat.LogicalSize, packedHat.LogicalSize);
        // A packed sprite is only a region of the shared texture, so the region's corner is added
        // to the pixel position. Red is 8 for the hat and 9 for the body, so swapped regions would
        // fail here.
        Assert.Equal(hat.Texture.GetPixel(1, 1), packedHat.Texture.GetPixel(packedHat.Region.X + 1, packedHat.Region.Y + 1));
        Assert.Equal(body.Texture.GetPixel(2, 3), packedBody.Texture.GetPixel(packedBody.Region.X + 2, packedBody.Region.Y + 3));
    }
}
