Console.WriteLine("map builder");
