using Lumesk.Desktop;

namespace Lumesk.Tests.Desktop;

public class ServerClockTests
{
    private const ulong Millisecond = 1_000_000;

    [Fact]
    public void An_event_counts_from_when_the_server_made_it_however_late_it_was_read()
    {
        var clock = new ServerClock();

        // The first was read 30 ms late, which shows only when the third comes that much sooner.
        Assert.Equal(1000 * Millisecond, clock.ToLocal(5000, 1000 * Millisecond));
        Assert.Equal(1020 * Millisecond, clock.ToLocal(5020, 1400 * Millisecond));
        Assert.Equal(1040 * Millisecond, clock.ToLocal(5070, 1040 * Millisecond));
        Assert.Equal(1060 * Millisecond, clock.ToLocal(5090, 3000 * Millisecond));
    }

    [Fact]
    public void The_servers_milliseconds_wrap_without_a_jump()
    {
        var clock = new ServerClock();
        clock.ToLocal(uint.MaxValue - 9, 1000 * Millisecond);

        Assert.Equal(1020 * Millisecond, clock.ToLocal(10, 5000 * Millisecond));
    }

    [Fact]
    public void One_event_stamped_ahead_of_the_server_does_not_make_every_later_one_stale()
    {
        var clock = new ServerClock();
        clock.ToLocal(5000, 1000 * Millisecond);

        // Another program's event, stamped twelve days ahead, is taken as made when it was read.
        Assert.Equal(1010 * Millisecond, clock.ToLocal(5000 + (12 * 24 * 3600 * 1000), 1010 * Millisecond));

        // The server's own events come back to their own times at once, not clamped to the start of the clock.
        Assert.Equal(2000 * Millisecond, clock.ToLocal(6000, 2000 * Millisecond));
        Assert.Equal(2020 * Millisecond, clock.ToLocal(6020, 2100 * Millisecond));
    }
}
