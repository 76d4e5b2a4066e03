-- When a match began, by the server's clock, so that its win is not reported sooner than a match can be played.
ALTER TABLE bookings ADD COLUMN started_at INTEGER NOT NULL DEFAULT 0;
