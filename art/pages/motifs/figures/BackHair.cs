namespace Lumesk.Art.Pages.Figures;

/// <summary>Hair for a head seen from behind, which covers all of it.</summary>
public static class BackHair
{
    /// <summary>Short hair, cut in a ragged line above the nape.</summary>
    public static readonly Fringe Short = new(
        "M0-134C96-134 112-50 104 0C100 20 94 30 86 36L66 28L50 46L26 34L0 50L-26 34L-50 46L-66 28L-86 36"
        + "C-94 30-100 20-104 0C-112-50-96-134 0-134Z",
        "M0-134Q20-100 10-60M-60-116Q-30-90-36-50M60-116Q84-80 70-40");

    /// <summary>Long hair that falls to the shoulders, with room for a ribbon on it.</summary>
    public static readonly Fringe Long = new(
        "M0-136C110-136 142-40 132 60C128 110 118 150 96 186Q48 204 0 196Q-48 204-96 186C-118 150-128 110-132 60"
        + "C-142-40-110-136 0-136Z",
        "M0-136Q-6-60 0 20M0 74Q-4 140 0 196M-60-110Q-96-10-80 100Q-76 150-96 186M60-110Q96-10 80 100Q76 150 96 186");

    /// <summary>Short hair that covers the back of the head and ends in soft tufts at the nape, above the neck.</summary>
    public static readonly Fringe Nape = new(
        "M0-134C96-134 112-50 104 0C100 40 84 80 60 96Q44 86 30 102Q14 92 0 106Q-14 92-30 102Q-44 86-60 96"
        + "C-84 80-100 40-104 0C-112-50-96-134 0-134Z",
        "M0-134Q20-100 10-60M-60-116Q-30-90-36-50M60-116Q84-80 70-40");

    /// <summary>Hair that falls to just above the shoulders and flicks out at its ends, leaving the shoulders clear.</summary>
    public static readonly Fringe Flicked = new(
        "M0-136C110-136 142-40 132 40C128 70 134 96 152 110Q126 126 100 108Q50 122 0 114Q-50 122-100 108"
        + "Q-126 126-152 110C-134 96-128 70-132 40C-142-40-110-136 0-136Z",
        "M0-136Q-6-60 0 20M0 76Q-4 96 0 114M-60-110Q-96-10-86 60Q-84 90-100 108M60-110Q96-10 86 60Q84 90 100 108");

    /// <summary>Long hair that falls down the back in wavy locks, each ending in a curled tip of its own.</summary>
    public static readonly Fringe Locks = new(
        "M0-136C86-136 130-84 128-10C126 40 96 70 104 110C112 150 140 170 130 212Q124 240 100 252Q96 226 76 214"
        + "Q78 246 54 266Q48 236 24 226Q22 260-4 274Q-10 240-30 228Q-36 262-60 266Q-70 236-82 220Q-90 248-112 250"
        + "Q-138 226-130 196C-136 160-108 140-104 110C-100 70-128 40-128-10C-130-84-86-136 0-136Z",
        "M-6-136Q2-110-4-84M-14-116C-64-96-92-50-94 0M4-116C56-98 88-54 92-6M76 214C60 170 96 120 72 40"
        + "M24 226C10 170 40 110 22 20M-30 228C-44 170-14 110-30 20M-82 220C-96 170-66 120-86 40");
}
