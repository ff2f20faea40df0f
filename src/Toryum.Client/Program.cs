Console.WriteLine("Toryum");
