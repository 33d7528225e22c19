namespace Platform.Physics;

/// <summary>A behaviour told when another collider starts and stops overlapping a trigger collider of its object.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
