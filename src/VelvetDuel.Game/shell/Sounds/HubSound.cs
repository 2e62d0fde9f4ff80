namespace VelvetDuel.Game.Shell;

/// <summary>The hub's main sound bank, <c>SoundsObj</c>. Each number is a child of the bank.</summary>
public enum HubSound
{
    [Clip("PanelOpen")] ProfileOpen = 0,
    [Clip("PopUpOpen")] AvatarPickerOpen = 1,
    [Clip("PanelClose")] ProfileClose = 2,
    [Clip("Choose")] AvatarChosen = 3,
    [Clip("PopUpClose")] PopUpClose = 4,

    /// <summary>The event list opens, or an empty name is refused.</summary>
    [Clip("Notice")] Notice = 5,

    [Clip("Confirm")] NameEntered = 6,
    [Clip("PanelClose")] PanelClose = 7,

    /// <summary>Also heard when the start button appears after the theme roulette.</summary>
    [Clip("ShopBell")] StoreOpen = 8,

    [Clip("Slide")] PanelSlide = 9,
    [Clip("Confirm")] EventJoin = 10,
    [Clip("SwishIn")] EventCardIn = 11,
    [Clip("SwishOut")] EventCardOut = 12,
    [Clip("MapOpen")] RoadMapOpen = 13,
    [Clip("Start")] MatchStart = 14,
    [Clip("Shuffle", Loop = true)] RivalShuffle = 15,

    /// <summary>Also heard when the mini-game is entered.</summary>
    [Clip("Found")] RivalFound = 16,

    [Clip("Roulette", Loop = true)] RouletteSpin = 17,
    [Clip("Reveal")] ThemeChosen = 18,
    [Clip("Tap")] ThemeOfferTap = 19,
    [Clip("VersusRush")] VersusRush = 21,
    [Clip("VersusCollide")] VersusCollide = 22,
    [Clip("VersusLetters")] VersusLetters = 23,
    [Clip("VersusTitle")] VersusTitle = 24,
    [Clip("VersusSlash")] VersusSlash = 25,
}
