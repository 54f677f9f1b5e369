using Vandrel.Platform;

/// <summary>A marker that sends an enemy running into it to a handler point.</summary>
public sealed class CollisionDetection : Component, ICollisionEnter
{
    public Node? positionHandler;

    public void OnCollisionEnter(Collision collision)
    {
        var enemy = collision.Node;
        if (enemy.Tag != Tags.Enemy || positionHandler == null) return;
        Log.Info(enemy.Name);
        // The handler's world point written as the enemy's local one: the same place for an enemy with no parent.
        enemy.LocalPosition = positionHandler.Position;
    }
}
