namespace Tarvolin.PlayerControllerSystem;

/// <summary>Marks the object whose collider takes the shots that are aimed at the plane.</summary>
public sealed class PlayerBulletCatcher : Component;
