namespace LittleCity.Engine.Graphics;

/// <summary>A camera's clear colour, straight RGBA bytes.</summary>
public readonly record struct CameraClear(byte R, byte G, byte B, byte A = 255);
