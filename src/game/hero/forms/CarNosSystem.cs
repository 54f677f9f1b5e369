using Vandrel.Platform;

/// <summary>The car's boost effect: a copy of its template made under the car, shown while the boost is on and hidden when it goes off.</summary>
public sealed class CarNosSystem : Component
{
    public Node? CarNosPrefab;
    public Node? CarNosObject;
    public Node? LocalCarTransform;
    public CarController? CarController;
    public VirtualButton? GasButton;
    public ChaseCamera? CarCamera;
    public float OriginalTPSDistance;
    public float MaxCameraMovement = 15f;
    public float MovementSpeed = 11f;
    public bool CarNosActive;
    public bool Mutex;

    protected override void OnCreate()
    {
        CarController = Get<CarController>();
        if (CarNosPrefab != null) CarNosObject = Node.Instantiate(CarNosPrefab, LocalCarTransform ?? Node);
    }

    protected override void OnStart()
    {
        if (CarCamera != null) OriginalTPSDistance = CarCamera.Distance;
    }

    public void ActivateCarNos()
    {
        if (CarNosObject != null && !CarNosObject.ActiveSelf) CarNosObject.SetActive(true);
    }

    public void DeactivateCarNos()
    {
        if (CarNosObject != null && CarNosObject.ActiveSelf) CarNosObject.SetActive(false);
    }
}
