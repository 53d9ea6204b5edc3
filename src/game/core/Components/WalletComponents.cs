namespace Modules.Zephrin.Core;

/// <summary>On the entity of the screen that holds a wallet display.</summary>
public record struct CustomWalletUIView(CustomWalletUI View);

/// <summary>The display has yet to show its wallet's true amount.</summary>
public struct CustomWalletInitTag;

/// <summary>
/// Flies coins from a point of the screen into the wallet display while it counts. Pay first, then send this; a
/// <see cref="WaitTimer"/> beside it holds the flight, and the display, back.
/// </summary>
/// <param name="ExtraDelay">Seconds by which the notice of the flight's end comes later.</param>
public record struct CustomWalletShowCoinsAnim(Vector3 FromPosition, int Current, int Final, float ExtraDelay = 0);

/// <summary>Flies coins between two points of the screen, only for show. A <see cref="WaitTimer"/> holds it back.</summary>
public record struct CustomWalletFakeCoinsAnim(Vector3 FromPosition, Vector3 ToPosition);

/// <summary>A counting flight has ended.</summary>
public struct CustomWalletUpdateFinishedTag;
