namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's tracks.</summary>
public sealed class CarMusicDB : Asset;
