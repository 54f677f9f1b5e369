/// <summary>The drone tutorial's signal that the drone was moved.</summary>
public delegate void tutorialDelay();
