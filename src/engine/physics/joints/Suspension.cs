namespace Cutout;

/// <summary>A wheel's spring: bounces a second, how fast they die (1 is no bounce), and the direction of travel in degrees.</summary>
public readonly record struct Suspension(float Frequency, float DampingRatio, float Angle = 90f);
