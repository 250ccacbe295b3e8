using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>A page of one square room in the middle of 1024 by 1024 pixels of line art, which makes a canvas of about 1.3 million pixels.</summary>
internal static class RoomPage
{
    private const int ArtSide = 1024;

    public static void Open(AppDriver app, int roomSide)
    {
        using var art = new SKBitmap(ArtSide, ArtSide);
        var room = SKRectI.Create((ArtSide - roomSide) / 2, (ArtSide - roomSide) / 2, roomSide, roomSide);
        art.Erase(SKColors.Transparent);
        art.Erase(SKColors.Black, SKRectI.Inflate(room, 5, 5));
        art.Erase(SKColors.Transparent, room);
        art.SavePng(Path.Combine(app.DataFolder, "room.png"));
        app.OpenPage("room");
    }
}
