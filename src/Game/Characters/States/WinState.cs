namespace CrosswalkClash.Characters;

/// <summary>Celebrates the end of the level.</summary>
public sealed class WinState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool);
