/*
 * Checks when Housekeeper tidies memory and that ResidentMemory reads a plausible figure. The
 * timing tests run a World on a stepped clock and feed the keeper a resident size they set
 * themselves, so neither real time nor real memory use decides the outcome. Step plays the frames,
 * telling the keeper after each one and also after each draw when something is moving; the tests
 * then read the running total in Tidies, so each expected number includes the tidies before it.
 */
using System.Numerics;
using Lumesk.Desktop;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Desktop;

public class HousekeeperTests
{
    private const long Megabyte = 1 << 20;

    private readonly SteppedClock clock = new(DateTimeOffset.UnixEpoch);
    /// <summary>
    /// The keeper reads this through a lambda at each call, so a test makes memory grow by adding
    /// to it.
    /// </summary>
    private long resident = 300 * Megabyte;

    [Fact]
    public void Memory_is_given_back_in_a_pause_after_a_touch_or_after_growth_and_not_in_one_after_nothing()
    {
        using var folder = new TempFolder();
        using var world = new World(new HostServices { DataFolder = folder.Path, Log = new RecordedLog(), Time = clock });
        using var entered = world.Enter();
        var driverTidies = 0;
        var keeper = new Housekeeper(graphics: null, () => resident, () => driverTidies++);

        Pause(world, keeper);
        Assert.Equal(1, keeper.Tidies);
        // A second pause with no touch and no growth since the first must add no tidy.
        Pause(world, keeper);
        Assert.Equal(1, keeper.Tidies);

        // A touch makes work whose leftovers may stay under the last mark.
        world.Input.Press(1, new Vector2(10, 10));
        Step(world, keeper, seconds: 0.2);
        world.Input.Release(1, new Vector2(10, 10));
        Pause(world, keeper);
        Assert.Equal(2, keeper.Tidies);

        // Growth of 4 megabytes since the last tidy is too little. The next 8 bring it to 12 above
        // that mark, which is enough without a touch.
        resident += 4 * Megabyte;
        Pause(world, keeper);
        Assert.Equal(2, keeper.Tidies);
        resident += 8 * Megabyte;
        Pause(world, keeper);
        // The driver's callback ran once for each of the three tidies.
        Assert.Equal((3, 3), (keeper.Tidies, driverTidies));
    }

    [Fact]
    public void A_screen_that_the_user_left_is_tidied_after_its_change_has_played_even_if_something_keeps_moving()
    {
        using var folder = new TempFolder();
        using var world = new World(new HostServices { DataFolder = folder.Path, Log = new RecordedLog(), Time = clock });
        using var entered = world.Enter();
        var keeper = new Housekeeper(graphics: null, () => resident);

        // The screens of the start change before the user has done anything, and nothing is held yet.
        world.Input.ScreenChanged();
        Step(world, keeper, seconds: 0.2);
        Step(world, keeper, seconds: 1.5, drawing: true);
        Assert.Equal(0, keeper.Tidies);

        // A click that brings a screen: the tidy waits for the change to play, not for the hint that goes on moving.
        ClickThatChangesTheScreen(world, keeper);
        // The wait ends between 1 and 1.3 seconds after the change: 60 drawn frames are too few,
        // 18 more are enough, and the 3 seconds of movement after that bring no second tidy.
        Step(world, keeper, seconds: 1, drawing: true);
        Assert.Equal(0, keeper.Tidies);
        Step(world, keeper, seconds: 0.3, drawing: true);
        Assert.Equal(1, keeper.Tidies);
        Step(world, keeper, seconds: 3, drawing: true);
        Assert.Equal(1, keeper.Tidies);

        // One that stands still once it has played is tidied sooner.
        ClickThatChangesTheScreen(world, keeper);
        // Only 0.8 seconds pass here, less than the full second that was too short above, because
        // the last 0.5 are without a draw.
        Step(world, keeper, seconds: 0.3, drawing: true);
        Step(world, keeper, seconds: 0.5);
        Assert.Equal(2, keeper.Tidies);
    }

    [Fact]
    public void What_the_app_says_it_freed_is_given_back_once_no_touch_is_down_even_while_something_moves()
    {
        using var folder = new TempFolder();
        using var world = new World(new HostServices { DataFolder = folder.Path, Log = new RecordedLog(), Time = clock });
        using var entered = world.Enter();
        var keeper = new Housekeeper(graphics: null, () => resident);
        Step(world, keeper, seconds: 0.5, drawing: true);

        // The flag alone asks for the tidy: no screen changes and every frame is drawn, so there
        // is no pause to bring it about.
        world.HasFreedMemory = true;
        world.Input.Press(1, new Vector2(10, 10));
        Step(world, keeper, seconds: 0.3, drawing: true);
        Assert.Equal(0, keeper.Tidies);
        world.Input.Release(1, new Vector2(10, 10));
        Step(world, keeper, seconds: 0.1, drawing: true);
        // Six frames after the release are enough, and the keeper has cleared the flag, so the
        // further second of movement brings no second tidy.
        Assert.Equal((1, false), (keeper.Tidies, world.HasFreedMemory));
        Step(world, keeper, seconds: 1, drawing: true);
        Assert.Equal(1, keeper.Tidies);
    }

    [Fact]
    public void The_memory_it_reads_is_the_process_working_set()
    {
        using var memory = new ResidentMemory();
        var before = Environment.WorkingSet;
        var read = memory.Bytes;
        var after = Environment.WorkingSet;

        // The working set can change between the readings, so the value need only lie from 20
        // percent below the smaller to 25 percent above the larger.
        Assert.InRange(read, Math.Min(before, after) * 0.8, Math.Max(before, after) * 1.25);
    }

    private void ClickThatChangesTheScreen(World world, Housekeeper keeper)
    {
        world.Input.Press(1, new Vector2(10, 10));
        Step(world, keeper, seconds: 0.1);
        world.Input.Release(1, new Vector2(10, 10));
        world.Input.ScreenChanged();
    }

    private void Pause(World world, Housekeeper keeper) => Step(world, keeper, seconds: 2);

    /// <param name="drawing">Whether something on the screen moves, so that every frame is drawn.</param>
    private void Step(World world, Housekeeper keeper, double seconds, bool drawing = false)
    {
        // Plays 60 frames a second, so 0.1 seconds is 6 frames and a pause of 2 seconds is 120.
        // The clock moves first, so the world and the keeper both see the new time.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            world.Step();
            if (drawing)
            {
                // Told before AfterFrame, and only in frames that draw; a run of frames without
                // this call is what the keeper sees as stillness.
                keeper.AfterDraw(world);
            }

            keeper.AfterFrame(world);
        }
    }
}
