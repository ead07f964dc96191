namespace Rukomo.Playtest;

/// <summary>Fills the counter and the seats, and leads a customer through their visit.</summary>
public static class CustomerSetup
{
    extension(KeyValueStore save)
    {
        /// <summary>Puts so many portions of each dish on the counter.</summary>
        public void SetCounter(int portions, params int[] dishes) => save.Stock([.. dishes.Select(dish => (dish, portions))]);
    }

    extension(Diner diner)
    {
        /// <summary>Keeps further customers away until the next day, fever or restart.</summary>
        public void ShutTheDoor()
        {
            scriptManager.customerManagerScript.spanTime = float.MaxValue;
            diner.Step();
        }

        /// <summary>Has one customer come in now, and nobody after them.</summary>
        public baseCustomer LetOneIn()
        {
            scriptManager.customerManagerScript.EntryCustomer();
            diner.ShutTheDoor();
            return customerManager.InShop.Last();
        }

        /// <summary>Builds every facility and seats a customer on each of the sixteen seats.</summary>
        public baseCustomer[] FillEverySeat()
        {
            scriptManager.buildManagerScript.BuildAll();
            scriptManager.customerManagerScript.CreateBackGroundCustomer(customerManager.placeMax);
            diner.ShutTheDoor();
            return [.. customerManager.InShop];
        }

        /// <summary>Serves whatever the customers order until all of them want to pay.</summary>
        public void FeedUntilTheyPay(params baseCustomer[] guests) => diner.WaitUntil(() =>
        {
            if (Stage.Find(OrderLayout.BubbleName) is { } order)
                diner.Tap(order);
            return guests.All(guest => guest.state == baseCustomer.STATE.PAY);
        });
    }
}
