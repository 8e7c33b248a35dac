/*
 * Runs what the player does to look after the body, mostly as handlers in the command map. Eating
 * spans two moments: CommandEat checks and records the held food, EatHelpingOf raises isEating and
 * gives the points, and OnFoodConsumed lowers the flag again, without which ExecuteCommand runs
 * nothing. Standing at the toilet and sleeping in a bed share the routine field, so
 * StopBodyRoutine ends the old one before the next begins.
 */
namespace Torquin.Gameplay.Player;

// Looking after the body: eating, the toilet, sleep and clothes; and gestures.
public sealed partial class PlayerController
{
    /// <summary>Answers whether the gesture is made.</summary>
    public bool Emote(EmoteAnimationType type)
    {
        if (state.flags is { IsInCar: true } or { isEating: true } or { movementBlocked: true })
            return false;

        // Full hands are only logged, and the answer is then false, because the return value asks
        // about the hands again.
        if (IsEmptyHanded())
            animator.PlayEmote(type);
        else
            Clog.Log("hands not empty");

        return IsEmptyHanded();
    }

    public void OnFoodConsumed()
    {
        // Lowered before the food is looked at, so commands work again even when the food object
        // is gone by now.
        state.flags.isEating = false;
        state.dirtyFlags.HeldItemDirty = true;
        state.currentUtensil.OrNull()?.ShowSelfHideReplacement();
        if (state.currentFood.OrNull() is not { } food)
            return;

        food.HideUtensil();
        food.CheckIfHasFood();
        ANL.FoodConsumed(food.data.shopItemType);
        state.currentFood = null;
    }

    /// <summary>
    /// Takes back what Wear recorded: the list of uids, both warm slots and the mesh.
    /// </summary>
    public void RemoveCloths()
    {
        state.clothesWorn.Clear();
        state.SetWarmCloth(null);
        state.SetWarmHat(null);
        state.dirtyFlags.ClothDirty = true;
        animator.SetNormalClothsMesh();
    }

    private void CommandEat()
    {
        if (GetFoodInHand() is not { } food)
            return;

        if (food.mustHeatBeforeEat && !food.didHeat)
        {
            MessagesUI.Replace(Messages.MustHeatFood, PromptIconType.Info);
            return;
        }

        (state.currentFood, state.currentUtensil) = (food, state.Held<EatingUtensil>());
        // Food with a replacement utensil needs a utensil in the hand to be swapped; without one
        // the command ends before any points are given.
        if (food.replacementUtensil.IsAlive())
        {
            if (state.currentUtensil is null)
            {
                Clog.Log("No current utensil");
                return;
            }

            state.currentUtensil.ReplaceWith(food.replacementUtensil);
        }

        EatHelpingOf(food);
    }

    private void EatHelpingOf(ConsumableFood food)
    {
        state.flags.isEating = true;
        state.eatingTime = 0f;
        animator.PlayEatFood(food);
        food.DeductConsumedValue();
        AddFoodPoints(food.givenFood, food.givenDrink);
        // Time still left is added to, and a negative rest counts as zero: 10 left plus 30 given
        // makes 40, while -2 plus 30 makes 30.
        if (food.energyDrinkTimerGiven > 0f)
            state.energyBuffTimeout = MathF.Max(state.energyBuffTimeout, 0f) + food.energyDrinkTimerGiven;

        if (food.addedHeatPoints > 0f)
            state.needTemperature.ChangeValue(food.addedHeatPoints);
    }

    private void CommandDoToilet1()
    {
        if (LookAt is not Toilet toilet)
            return;

        // The need falls to zero at the start, so breaking off the routine does not bring it back.
        state.needToilet1.SetValue(0f);
        StopBodyRoutine();
        routine = StartRoutine(StandingAt(toilet));
        ANL.ToiletUsed(1);
    }

    private void CommandDoToilet2()
    {
        if (LookAt is not Toilet toilet)
            return;

        state.needToilet1.SetValue(0f);
        state.needToilet2.SetValue(0f);
        StopBodyRoutine();
        StartRoutine(toilet.Toilet2(this));
        StartRoutine(toilet.DelayedToiletSound(this));
        ANL.ToiletUsed(2);
    }

    private void CommandFlushToilet() => (LookAt as Toilet)?.Flush();

    private IEnumerator StandingAt(Toilet toilet)
    {
        animator.PlayToilet1();
        // The flags go up only after the player has risen to full height, so a routine stopped
        // during the rise has nothing for LeaveToilet to undo.
        if (state.flags.IsCrouching)
        {
            state.flags.IsCrouching = false;
            yield return ChangingHeight(config.CharacterHeight);
        }

        ESoundFX.Toilet1.Play();
        state.flags.isDoingToilet1 = state.flags.movementBlocked = true;
        toilet1Particles.Object.SetActive(true);
        toilet1Particles.Play();
        foreach (float _ in Progress.Over(config.playerDoToilet1Time))
        {
            // Each frame covers half of the distance left: from 1 it goes to 0.5, then 0.25, so
            // the approach depends on frames, not on seconds.
            Transform.Position = Maths.Lerp(Transform.Position, toilet.playerStandPoint.Position, 0.5f);
            yield return null;
        }

        LeaveToilet();
    }

    /// <summary>
    /// Shared by the normal end and by StopBodyRoutine, since a stopped routine never reaches its
    /// own last line.
    /// </summary>
    private void LeaveToilet()
    {
        toilet1Particles.Stop();
        state.flags.isDoingToilet1 = state.flags.movementBlocked = false;
        animator.PlayIdle();
    }

    private void StopBodyRoutine()
    {
        StopRoutine(routine);
        // Tested so that stopping some other routine, such as sleep, does not unblock movement or
        // force the idle animation.
        if (state.flags.isDoingToilet1)
            LeaveToilet();
    }

    private void CommandSleep()
    {
        // A need equal to the threshold is enough to sleep; only a lower one is refused.
        if (state.needSleep.Value < config.minSleepNeedToGoToBed)
        {
            MessagesUI.ShowNext(Messages.YouDontWantSleep, PromptIconType.Info);
            return;
        }

        state.flags.isSleepy = false;
        state.needSleep.SetValue(0f);
        if (LookAt is Bed bed)
        {
            StopBodyRoutine();
            routine = StartRoutine(bed.Sleeping(this));
        }

        ANL.PlayerSleep();
    }

    private void CommandPutOnCloths()
    {
        if (LookAt is Cloths cloths)
            Wear(cloths);

        animator.PlayGrabAnim();
        ESoundFX.ClothsPutOn.Play();
    }

    /// <summary>
    /// The uid is recorded for every type of garment, but only a hat or winter clothes fill a warm
    /// slot, and only the latter change the mesh.
    /// </summary>
    private void Wear(Cloths cloths)
    {
        if (cloths.clothsType == ClothType.WinterHat)
        {
            state.SetWarmHat(cloths);
        }
        else if (cloths.clothsType == ClothType.WinterCloths)
        {
            state.SetWarmCloth(cloths);
            animator.SetWarmClothsMesh();
        }

        state.dirtyFlags.ClothDirty = true;
        state.clothesWorn.Add(cloths.uid);
        cloths.Hide();
    }
}
