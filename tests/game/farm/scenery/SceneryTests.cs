/*
 * Runs the moving scenery on a bare stage: leaves, lamps, grass, clouds, smoke and water. A test
 * shows a template or builds a single node, lets frames or seconds pass, and reads positions,
 * rotations or shader values. No hub or player is involved.
 */
using Corvalen.Game;
using Corvalen.Platform;
using Corvalen.Playtest;
using Velmora;

namespace Corvalen.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly Driver stage = Driver.Stage();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void On_a_weak_device_only_leaves_and_lights_move()
    {
        // Set before the templates are shown, so the scenery starts out on a weak device.
        SystemInfoHelper.system_available = false;
        var (orchard, mill, lighthouse) = (Show("bg6_pre"), Show("build_6_3_yes"), Show("build_7_4_yes"));
        var cloudStart = orchard.At("cloud").LocalX;
        var leaf = orchard.At("maple_leaves/falling/leaf1");

        stage.Until(() => lighthouse.At("root/pos/lamp/OFF").IsActive, seconds: 1.2f);
        stage.Until(() => leaf.IsActive, seconds: 10);
        var top = leaf.Position.Y;
        stage.Until(() => !leaf.IsActive, seconds: 3.2f);

        // The leaf must have fallen by more than 1 before it vanished, so it really moves and does
        // not just blink.
        Assert.True(leaf.Position.Y < top - 1);
        Assert.Equal(cloudStart, orchard.At("cloud").LocalX);
        Assert.Equal(0, orchard.At("maple").Rotation);
        Assert.Empty(mill.GetAllInChildren<ChimneyItem>());
    }

    [Fact]
    public void Swaying_never_snaps_back_between_passes()
    {
        var grass = new Node("grass").Add<GrassAnim>().Node;
        List<float> angles = [];
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            stage.Step();
            angles.Add(grass.Rotation);
        }

        Assert.Equal(-5, angles.Min(), 0.1);
        Assert.Equal(5, angles.Max(), 0.1);
        // Neighbouring frames may differ by 0.1 degrees at most; a jump from 5 back to -5 would be
        // a difference of 10.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.1));
    }

    [Fact]
    public void A_cloud_comes_back_from_the_left_at_the_same_pace()
    {
        var cloud = new Node("cloud").Add(new CloudMove { move_x = 16 }).Node;

        // The cloud moves 8 a second and leaves at 16 to come back at -16. After 1 second it is at
        // 8; two more would bring it to 24, which is 32 too far, so it shows at -8.
        foreach (var (seconds, x) in ((float, float)[])[(1, 8), (2, -8), (2, 8), (2, -8)])
        {
            stage.Wait(seconds);
            Assert.Equal(x, cloud.LocalX, 0.5);
        }
    }

    [Fact]
    public void Smoke_clears_as_fast_as_it_comes()
    {
        var cottage = Show("build_5_2_yes");

        stage.Wait(60);

        // After a minute the number of puffs has to have levelled off; if they did not clear, it
        // would keep growing.
        Assert.InRange(cottage.GetAllInChildren<ChimneyItem>().Count(), 5, 8);
    }

    [Fact]
    public void The_water_sends_its_other_settings_with_its_next_level()
    {
        var water = Show("Hub/star_jar").GetAllInChildren<WaterSpriteRenderer>().Single();
        stage.Step();
        var shader = water.Mat!;

        // A new width alone is not sent: the material keeps 0.3 until WaterFill changes, and then
        // gets both values.
        water.WaveWidth = 0.5f;
        stage.Step();
        Assert.Equal([0.3f], shader.Get("_WaveWidth"));

        water.WaterFill += 0.2f;
        stage.Step();
        Assert.Equal([0.5f], shader.Get("_WaveWidth"));
        Assert.Equal([water.WaterFill], shader.Get("_WaterHeight"));
    }

    private Node Show(string template) => stage.Engine.Assets.Find<Template>(template)!.Instantiate(new Node("Stage").Add<Canvas>().Node);
}
