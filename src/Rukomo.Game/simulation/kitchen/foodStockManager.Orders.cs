namespace Rukomo.Game;

// What a customer orders.
public sealed partial class foodStockManager
{
    /// <summary>A meal has one staple (category 0), one main (category 1) and one dish of any other category.</summary>
    const int Courses = 3;

    /// <summary>The dish of the customer's next story if it is in stock, else a favourite, else the first course still missing.</summary>
    public int GetCanOrderFood(customerManager.PARAM param, int[] orderFoodList)
    {
        var storyDish = StoryDish(param.ID);
        var offered = Offered(orderFoodList).ToList();
        var choice = Draw(offered.Where(dish => dish == storyDish));
        if (choice == foodManager.NoDish)
            choice = Draw(offered.SelectMany(dish => param.favFood.Where(favourite => favourite == dish)));
        for (var course = 0; course < Courses && choice == foodManager.NoDish; course++)
            choice = OrderFood(param, orderFoodList, course);
        return choice;
    }

    public int OrderFood(customerManager.PARAM param, int[] orderFoodList, int foodCategory) =>
        Draw(Offered(orderFoodList).Where(dish => CourseOf(dish) == foodCategory));

    /// <summary>Whether the customer has had this dish or another of its course.</summary>
    public bool isAlreadyOrder(int foodID, int[] orderFoodList) =>
        orderFoodList.Any(ordered => ordered == foodID || (ordered != foodManager.NoDish && CourseOf(ordered) == CourseOf(foodID)));

    public static int CourseOf(int dish) => Math.Min(Dishes.GetType(dish), Courses - 1);

    static int StoryDish(int customer)
    {
        var stories = eventParam3Manager.instance;
        for (var story = 0; story < stories.GetStoryMax(customer); story++)
        {
            if (!stories.IsOpen(customer, story))
                return stories.GetNeedFood(customer, story);
        }
        return foodManager.NoDish;
    }

    static int Draw(IEnumerable<int> candidates)
    {
        var picker = RandomEntry.Fresh();
        foreach (var dish in candidates)
            picker.Add(dish, 1);
        return picker.isEmpty() ? foodManager.NoDish : picker.Get();
    }

    IEnumerable<int> Offered(int[] orderFoodList) =>
        Stocked.Where(slot => slot.canOrder() && !isAlreadyOrder(slot.foodID, orderFoodList)).Select(slot => slot.foodID);
}
