using System.Numerics;
using Vandrel.Platform;

/// <summary>A traffic car's sensor: halts the car with its brake lights on while the hero stands near, honking at every other stop, and lets it creep on when the hero goes.</summary>
public sealed class CarArtificialIntelligence : Component, ITriggerStay
{
    public float StoppingDistance;
    public CharacterNavigationController? Controller;
    public TrafficCarWheelRotator? WheelController;
    public bool Stop;
    public bool IsWrecked;
    public Node? BrakeLights;
    /// <summary>Horn alternation: a stop honks while it is 0.</summary>
    public int Randomizer;
    public float Distance;

    protected override void OnCreate()
    {
        Controller = GetInParent<CharacterNavigationController>();
        WheelController = GetInParent<TrafficCarWheelRotator>();
    }

    protected override void OnStart() => Randomizer = Rng.Range(0, 2);

    protected override void OnFrame()
    {
        if (GameManager.Instance != null && PlayerDataManager.Instance is { } forms && forms.Active.PlayerModel is { } hero)
            Distance = Vector3.Distance(hero.Position, Node.Position);
        if (Distance < StoppingDistance && !Stop)
        {
            Controller?.Brakes();
            WheelController?.ToggleWheelPower(false);
            Stop = true;
            if (Controller != null) Controller.HurdleAhead = true;
            if (Randomizer == 0)
            {
                SoundManager.Instance?.PlayCarHornSound();
                Randomizer = 1;
            }
            else Randomizer = 0;
            BrakeLights?.SetActive(true);
        }
        else if (Distance >= StoppingDistance && Stop)
        {
            if (Controller != null) Controller.HurdleAhead = false;
            BrakeLights?.SetActive(false);
            if (Controller != null && Controller.EngineRunning) WheelController?.ToggleWheelPower(true);
            Stop = false;
        }
    }

    /// <summary>A wrecked sensor tagged as the car's own stands down while another car sits in it.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (CompareTag(Tags.CarAI) && IsWrecked && other.Node.Tag == Tags.TrafficCar) Node.SetActive(false);
    }

    public void TurnOffRadar()
    {
        IsWrecked = true;
        Stop = false;
    }
}
